/*
 * Tests how PalettePainter copies a ColorPalette onto its materials and the camera background, and
 * how the game manager chooses the palette. The helpers build a camera, a painter with separate
 * materials and a palette of distinct colours, and Look reads back a material's colour and
 * emission as a pair. A kit is set up before the painter is used, because its cohort changes what
 * happens to the brick and player materials.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class PalettePainterTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Only the exact spelling "SkinProgression" counts. The lower-case row must behave like no
    /// cohort at all, so the comparison is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("RaceMode")]
    [InlineData("skinprogression")]
    [InlineData("SkinProgression")]
    public void Every_material_and_the_background_follow_the_palette_but_skin_progression_keeps_the_bricks(string? cohort)
    {
        FakeKit.Install(cohort);
        var camera = NewCamera();
        var painter = NewPainter();
        // Taken before painting, since under skin progression these values must come through
        // unchanged.
        var brickBefore = (painter.BrickMaterial!.color, painter.BrickMaterial.GetColor(MaterialProperty.EmissionColor));
        var palette = DistinctPalette();
        painter.Palette = palette;

        painter.AssignColors();

        var skinProgression = cohort == "SkinProgression";
        Assert.Equal(skinProgression ? brickBefore : (palette.BrickColor, palette.BrickEmission), Look(painter.BrickMaterial));
        Assert.Equal(
            skinProgression ? (PalettePainter.SkinProgressionPlayerColor, PalettePainter.SkinProgressionPlayerEmission) : (palette.PlayerColor, palette.PlayerEmission),
            Look(painter.PlayerMaterial));
        Assert.Equal((palette.ObstacleColor, palette.ObstacleEmission), Look(painter.ObstacleMaterial));
        Assert.Equal((palette.PathColor, palette.PathEmission), Look(painter.PathMaterial));
        Assert.Equal((palette.EnvCubesColor, palette.EnvCubesColorEmission), Look(painter.EnvCubeMaterial));
        // The flags have no palette entries of their own: the plain one takes the path's colours
        // and the raised one the player's. The raised flag uses the palette's player colours even
        // when skin progression gives the player material fixed ones.
        Assert.Equal((palette.PathColor, palette.PathEmission), Look(painter.FlagMaterial));
        Assert.Equal((palette.PlayerColor, palette.PlayerEmission), Look(painter.RaisedFlagMaterial));
        Assert.Equal((palette.AiColor, palette.AiEmission), Look(painter.OpponentMaterial));
        Assert.Equal(palette.BackgroundColor, camera.backgroundColor);
    }

    /// <summary>
    /// Nothing here calls AssignColors: the first frame has to do it. The painter has only its path
    /// material, so the others are null and must be skipped, and the camera is created after the
    /// painter but before that frame.
    /// </summary>
    [Fact]
    public void A_palette_set_in_the_scene_is_applied_at_start_even_with_materials_missing_and_the_camera_made_later()
    {
        FakeKit.Install();
        var path = new Material("Path");
        var painter = new GameObject("Painter").AddComponent<PalettePainter>();
        painter.PathMaterial = path;
        var palette = DistinctPalette();
        painter.Palette = palette;
        var camera = NewCamera();

        fixture.Step();

        Assert.Equal((palette.PathColor, palette.PathEmission), Look(path));
        Assert.Equal(palette.BackgroundColor, camera.backgroundColor);
    }

    /// <summary>
    /// Level 3 with two palettes gives 3 % 2 = 1, the second one. The two start with equal colours,
    /// so the path colour is changed to make the painted result tell them apart, and the painter
    /// must hold the same instance.
    /// </summary>
    [Fact]
    public void The_game_manager_hands_the_level_its_palette_by_level_number_and_says_which()
    {
        var kit = new FakeKit();
        kit.FinishInitialisation();
        using var game = new BootedGame(kit, startLevel: 3);
        var first = DistinctPalette();
        var second = DistinctPalette();
        second.Name = "Second";
        second.PathColor = new Color(0.1f, 0.2f, 0.3f);
        game.Manager.UsedPalettes = [first, second];
        var painter = NewPainter();

        game.Manager.LevelFinishedLoading();

        Assert.Same(second, painter.Palette);
        Assert.Equal(second.PathColor, painter.PathMaterial!.color);
        Assert.Contains(game.Runtime.Log.Lines, l => l.Line == "Current palette is Second");
    }

    /// <summary>
    /// The tag marks it as the main camera, whose background the tests expect to be painted.
    /// </summary>
    static Camera NewCamera()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.tag = Camera.MainCameraTag;
        return camera;
    }

    static PalettePainter NewPainter()
    {
        var painter = new GameObject("Painter").AddComponent<PalettePainter>();
        painter.BrickMaterial = new Material("Brick");
        // A colour set by hand, so bricks left alone can be told from bricks that were painted.
        painter.BrickMaterial.color = new Color(0.3f, 0.6f, 0.9f);
        painter.PlayerMaterial = new Material("Player");
        painter.ObstacleMaterial = new Material("Obstacle");
        painter.PathMaterial = new Material("Path");
        painter.EnvCubeMaterial = new Material("EnvCube");
        painter.FlagMaterial = new Material("Flag");
        painter.RaisedFlagMaterial = new Material("FlagRaised");
        painter.OpponentMaterial = new Material("Ai");
        return painter;
    }

    // Thirteen different colours, so a colour sent to the wrong material shows.
    static ColorPalette DistinctPalette()
    {
        var k = 0;
        Color Next()
        {
            k++;
            // Red rises and green falls by a sixteenth a call, which keeps both within 0 to 1 for
            // all thirteen. The first call gives (1/16, 15/16, 0.75) and the thirteenth (13/16,
            // 3/16, 0.75). Initialisers run in written order, so each property gets the same
            // colour in every palette made here.
            return new Color(k / 16f, 1f - k / 16f, k % 2 == 0 ? 0.25f : 0.75f);
        }
        return new ColorPalette
        {
            Name = "Distinct",
            PlayerColor = Next(),
            PlayerEmission = Next(),
            BrickColor = Next(),
            BrickEmission = Next(),
            ObstacleColor = Next(),
            ObstacleEmission = Next(),
            PathColor = Next(),
            PathEmission = Next(),
            BackgroundColor = Next(),
            EnvCubesColor = Next(),
            EnvCubesColorEmission = Next(),
            AiColor = Next(),
            AiEmission = Next(),
        };
    }

    static (Color, Color) Look(Material? material) => (material!.GetColor(MaterialProperty.Color), material.GetColor(MaterialProperty.EmissionColor));
}
