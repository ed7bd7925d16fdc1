/*
 * Checks the palettes and environment sets that the game loads by default, not ones made up for a
 * test. Both tests call the library's Load without a path and first require an empty error log, so
 * a fault that was papered over with a default still fails. Palettes are then judged by luminance
 * and contrast, and sets by whether their templates hold shapes that can be drawn.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class ShippedContentTests : IDisposable
{
    // The least luminance contrast ratio that keeps a brick or an obstacle readable on the path.
    const double LeastContrast = 1.8;

    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_shipped_palettes_load_cleanly_with_light_skies_and_bricks_and_obstacles_clear_of_the_path()
    {
        var palettes = PaletteLibrary.Load();

        Assert.Empty(fixture.Log.Errors);
        Assert.True(palettes.Count >= 6, $"Only {palettes.Count} palettes.");
        Assert.Equal(palettes.Count, palettes.Select(p => p.name).Distinct(StringComparer.Ordinal).Count());
        Assert.All(palettes, p =>
        {
            // Luminance runs from 0 for black to 1 for white, so 0.6 asks for a light sky.
            Assert.True(Luminance(p.BackgroundColor) >= 0.6, $"{p.name}: the sky is dark.");
            Assert.True(Contrast(p.BrickColor, p.PathColor) >= LeastContrast, $"{p.name}: bricks melt into the path.");
            Assert.True(Contrast(p.ObstacleColor, p.PathColor) >= LeastContrast, $"{p.name}: obstacles melt into the path.");
        });
    }

    [Fact]
    public void The_shipped_environment_sets_load_cleanly_into_inactive_templates_of_drawn_shapes_with_icons_apart()
    {
        var sets = EnvironmentLibrary.Load();

        Assert.Empty(fixture.Log.Errors);
        Assert.True(sets.Count >= 3, $"Only {sets.Count} environment sets.");
        // Compares exact colours: two icons fail here when they are equal, not when they merely
        // look alike.
        Assert.Equal(sets.Count, sets.Select(s => s.icon.color).Distinct().Count());
        Assert.All(sets, set =>
        {
            var template = set.gObject!;
            Assert.True(template.isTemplate && !template.activeSelf && template.scene is null, $"{template.name} is not a template.");
            // The template is inactive, so a search without includeInactive could miss its
            // renderers.
            var renderers = template.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            Assert.NotEmpty(renderers);
            Assert.All(renderers, r => Assert.True(r.mesh is not null && r.sharedMaterial is not null, $"{template.name}: a shape draws nothing."));
        });
    }

    // Relative luminance and contrast ratio as screen readability guides define them.
    static double Luminance(Color c) => 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);

    /// <summary>
    /// Undoes the sRGB encoding of a channel from 0 to 1: a straight line near black, a power curve
    /// above it. A channel of 0.5 comes out as about 0.21.
    /// </summary>
    static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    static double Contrast(Color a, Color b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so the order of the arguments does not matter and the
        // ratio is at least 1. The 0.05 keeps black from dividing by zero: luminances 0.5 and 0.2
        // give 0.55 / 0.25 = 2.2, which passes LeastContrast.
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }
}
