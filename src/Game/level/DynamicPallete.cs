using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level;

/// <summary>The level scene's painter: applies the palette the game manager picks for the level.</summary>
public sealed class DynamicPallete : Component
{
    public ColorPallete? currentPalette { get; private set; }

    public void ApplyPalette(ColorPallete palette) => currentPalette = palette;
}
