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
        var brickBefore = (painter.brickMat!.color, painter.brickMat.GetColor(MaterialProperty.EmissionColor));
        var palette = DistinctPalette();
        painter.pallete = palette;

        painter.AssignColors();

        var skinProgression = cohort == "SkinProgression";
        Assert.Equal(skinProgression ? brickBefore : (palette.BrickColor, palette.BrickEmission), Look(painter.brickMat));
        Assert.Equal(
            skinProgression ? (PalettePainter.SkinProgressionPlayerColor, PalettePainter.SkinProgressionPlayerEmission) : (palette.PlayerColor, palette.PlayerEmission),
            Look(painter.playerMat));
        Assert.Equal((palette.ObstacleColor, palette.ObstacleEmission), Look(painter.ObstacleMat));
        Assert.Equal((palette.PathColor, palette.PathEmission), Look(painter.PathMat));
        Assert.Equal((palette.EnvCubesColor, palette.EnvCubesColorEmission), Look(painter.EnvCubeMat));
        Assert.Equal((palette.PathColor, palette.PathEmission), Look(painter.FlagMat));
        Assert.Equal((palette.PlayerColor, palette.PlayerEmission), Look(painter.FlagRaisedMat));
        Assert.Equal((palette.AiColor, palette.AiEmission), Look(painter.AiMat));
        Assert.Equal(palette.BackgroundColor, camera.backgroundColor);
    }

    [Fact]
    public void A_palette_set_in_the_scene_is_applied_at_start_even_with_materials_missing_and_the_camera_made_later()
    {
        FakeKit.Install();
        var path = new Material("Path");
        var painter = new GameObject("Painter").AddComponent<PalettePainter>();
        painter.PathMat = path;
        var palette = DistinctPalette();
        painter.pallete = palette;
        var camera = NewCamera();

        fixture.Step();

        Assert.Equal((palette.PathColor, palette.PathEmission), Look(path));
        Assert.Equal(palette.BackgroundColor, camera.backgroundColor);
    }

    [Fact]
    public void The_game_manager_hands_the_level_its_palette_by_level_number_and_says_which()
    {
        var kit = new FakeKit();
        kit.FinishInitialisation();
        using var game = new BootedGame(kit, startLevel: 3);
        var first = DistinctPalette();
        var second = DistinctPalette();
        second.name = "Second";
        second.PathColor = new Color(0.1f, 0.2f, 0.3f);
        game.Manager.usedPalletes = [first, second];
        var painter = NewPainter();

        game.Manager.LevelFinishedLoading();

        Assert.Same(second, painter.pallete);
        Assert.Equal(second.PathColor, painter.PathMat!.color);
        Assert.Contains(game.Runtime.Log.Lines, l => l.Line == "Current palette is Second");
    }

    static Camera NewCamera()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.tag = Camera.MainCameraTag;
        return camera;
    }

    static PalettePainter NewPainter()
    {
        var painter = new GameObject("Painter").AddComponent<PalettePainter>();
        painter.brickMat = new Material("Brick");
        painter.brickMat.color = new Color(0.3f, 0.6f, 0.9f);
        painter.playerMat = new Material("Player");
        painter.ObstacleMat = new Material("Obstacle");
        painter.PathMat = new Material("Path");
        painter.EnvCubeMat = new Material("EnvCube");
        painter.FlagMat = new Material("Flag");
        painter.FlagRaisedMat = new Material("FlagRaised");
        painter.AiMat = new Material("Ai");
        return painter;
    }

    // Thirteen different colours, so a colour sent to the wrong material shows.
    static ColorPalette DistinctPalette()
    {
        var k = 0;
        Color Next()
        {
            k++;
            return new Color(k / 16f, 1f - k / 16f, k % 2 == 0 ? 0.25f : 0.75f);
        }
        return new ColorPalette
        {
            name = "Distinct",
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
