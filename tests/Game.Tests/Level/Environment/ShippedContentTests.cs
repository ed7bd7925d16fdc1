/*
 * Guards the palettes and environment sets shipped with the game: they must load without logged
 * errors and meet limits on readability and variety. PaletteLibrary and EnvironmentLibrary do the
 * loading while the fixture catches their errors. Two colour measures share Linear as their first
 * step: Contrast compares luminance alone, and Difference compares positions in Lab space, where
 * hue counts too. Changed content that breaks a limit fails with the palette or template named.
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
        // Names must be unique, with case taken into account.
        Assert.Equal(palettes.Count, palettes.Select(p => p.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.All(palettes, p =>
        {
            Assert.True(Luminance(p.BackgroundColor) >= 0.6, $"{p.Name}: the sky is dark.");
            // The ratio caps how light a brick may be: on a path of luminance 1 it can reach at
            // most 1.05 / 1.8 - 0.05, about 0.53.
            Assert.True(Contrast(p.BrickColor, p.PathColor) >= LeastContrast, $"{p.Name}: bricks melt into the path.");
            Assert.True(Contrast(p.ObstacleColor, p.PathColor) >= LeastContrast, $"{p.Name}: obstacles melt into the path.");
        });
    }

    // A colour difference (CIE 1976) a player sees at a glance across a whole surface; a white path on a pale cyan sky is about 15.
    const double LeastDifference = 20;

    public static TheoryData<string, string> SurfacePairs => new()
    {
        { nameof(ColorPalette.PathColor), nameof(ColorPalette.BackgroundColor) },
        { nameof(ColorPalette.BrickColor), nameof(ColorPalette.BackgroundColor) },
        { nameof(ColorPalette.ObstacleColor), nameof(ColorPalette.BackgroundColor) },
        { nameof(ColorPalette.BrickColor), nameof(ColorPalette.PathColor) },
        { nameof(ColorPalette.ObstacleColor), nameof(ColorPalette.PathColor) },
        { nameof(ColorPalette.BrickColor), nameof(ColorPalette.ObstacleColor) },
    };

    /// <summary>The sky is light in every palette, so a light path may differ from it in hue rather than in lightness: both count.</summary>
    [Theory]
    [MemberData(nameof(SurfacePairs))]
    public void In_every_shipped_palette_the_track_the_sky_the_bricks_and_the_walls_read_apart(string first, string second)
    {
        // Looks the colour up by reflection because theory data carries only names. It must be a
        // public field of ColorPalette; a property would give null here and throw.
        static Color Colour(ColorPalette p, string field) => (Color)typeof(ColorPalette).GetField(field)!.GetValue(p)!;

        Assert.All(PaletteLibrary.Load(), p =>
        {
            var difference = Difference(Colour(p, first), Colour(p, second));
            Assert.True(difference >= LeastDifference, $"{p.Name}: {first} and {second} differ by only {difference:0.0}.");
        });
    }

    [Fact]
    public void The_shipped_environment_sets_load_cleanly_into_inactive_templates_of_drawn_shapes_with_icons_apart()
    {
        var sets = EnvironmentLibrary.Load();

        Assert.Empty(fixture.Log.Errors);
        Assert.True(sets.Count >= 3, $"Only {sets.Count} environment sets.");
        // Icon colours must differ between sets, since two equal ones would make Distinct return
        // fewer than the sets loaded.
        Assert.Equal(sets.Count, sets.Select(s => s.Icon.Color).Distinct().Count());
        Assert.All(sets, set =>
        {
            var template = set.Template!;
            // A template has to be inactive and belong to no scene, so that it isn't drawn or run
            // itself.
            Assert.True(template.isTemplate && !template.activeSelf && template.scene is null, $"{template.name} is not a template.");
            var renderers = template.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            Assert.NotEmpty(renderers);
            Assert.All(renderers, r => Assert.True(r.mesh is not null && r.sharedMaterial is not null, $"{template.name}: a shape draws nothing."));
        });
    }

    // Relative luminance and contrast ratio as screen readability guides define them.
    static double Luminance(Color c) => 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);

    /// <summary>
    /// Undoes the sRGB curve, as luminance and Lab need linear light: a channel of 0.5 becomes
    /// about 0.21.
    /// </summary>
    static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    /// <summary>The distance between two colours in CIE L*a*b* (white D65).</summary>
    static double Difference(Color a, Color b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    static (double L, double A, double B) Lab(Color c)
    {
        // Linear RGB goes to XYZ, divided by the white point, then to Lab. White gives x, y and z
        // of about 1, hence L = 100 with A and B near 0.
        var (r, g, b) = (Linear(c.r), Linear(c.g), Linear(c.b));
        var x = F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
        var y = F(0.2126 * r + 0.7152 * g + 0.0722 * b);
        var z = F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));

        // The straight part avoids the cube root's steepness near black. Both branches meet at the
        // limit: 216 / 24389 gives 24 / 116 either way.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
    }

    static double Contrast(Color a, Color b)
    {
        // Putting the lighter colour on top makes the order of arguments irrelevant and the result
        // at least 1; black against white gives 1.05 / 0.05 = 21.
        var (x, y) = (Luminance(a), Luminance(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }
}
