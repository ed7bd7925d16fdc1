using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Skins;

/// <summary>
/// A skin's bricks: <see cref="colour"/> for the bricks on the track, on the back and in the stairs,
/// or none for the level's own bricks, which follow its palette; <see cref="trim"/> for studs and stripes.
/// </summary>
public sealed record SkinBrickLook(Color? colour, Color trim, BrickStyle style)
{
    public static SkinBrickLook Default { get; } = new(null, new Color(1f, 0.8f, 0.45f), BrickStyle.Plain);
}
