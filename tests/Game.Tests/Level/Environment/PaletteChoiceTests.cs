/*
 * Boots the game at a given level and checks that finishing the load paints the shared level
 * materials. The palette is the level number modulo the number of palettes, so levels past the end
 * of the list start over.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class PaletteChoiceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(9)]
    public void A_ready_level_is_painted_with_the_palette_of_its_number(int level)
    {
        var kit = new FakeKit();
        kit.FinishInitialisation();
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions()));
        GameLaunch.Start(runtime.Runtime, kit, level);
        // The manager appears only after some frames, and LevelFinishedLoading is then called
        // directly to trigger the painting.
        Assert.True(runtime.StepUntil(() => GameManager.Instance is not null));
        runtime.Step(2);
        var manager = GameManager.Instance!;

        manager.LevelFinishedLoading();

        var palette = manager.UsedPalettes[level % manager.UsedPalettes.Count];
        Assert.Equal(palette.PathColor, LevelMaterials.Current.Path.color);
        Assert.Equal(palette.BrickColor, LevelMaterials.Current.Brick.color);
        Assert.Contains(runtime.Log.Lines, l => l.Line == "Current palette is " + palette.Name);
    }
}
