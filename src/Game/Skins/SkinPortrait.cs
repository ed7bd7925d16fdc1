using BrikHill.Engine.Mathematics;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Skins;

/// <summary>What a skin's avatar shows: the head and shoulders of <see cref="look"/> on a round backdrop.</summary>
public sealed record SkinPortrait(Color background, CharacterLook look)
{
    public static readonly Color DefaultBackground = new(0.55f, 0.8f, 1f);
}
