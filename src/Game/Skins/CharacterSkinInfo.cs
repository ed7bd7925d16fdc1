using System.Numerics;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Skins;

/// <summary>One skin of the catalogue: its id, its picture, and what the runner looks like wearing it.</summary>
public sealed record CharacterSkinInfo(
    int number,
    SkinPortrait avatar,
    string name,
    CharacterLook look,
    SkinBrickLook bricks,
    Vector3 stackAnchor)
{
    /// <summary>The skin every player owns, as the game has it when its catalogue cannot be read.</summary>
    public static CharacterSkinInfo Default { get; } = new(
        number: 0,
        avatar: new SkinPortrait(SkinPortrait.DefaultBackground, CharacterLook.Player),
        name: "Rookie",
        look: CharacterLook.Player,
        bricks: SkinBrickLook.Default,
        stackAnchor: Vector3.Zero);

    /// <summary>A stand-in for an entry that could not be read: the default skin's look under the id it was meant to have.</summary>
    public static CharacterSkinInfo StandIn(int number) => Default with { number = number, name = $"Skin {number}" };
}
