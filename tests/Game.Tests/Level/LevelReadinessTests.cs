/*
 * Launches the game at a given level and checks that LevelReadiness reports its scene ready, for
 * premade scenes as well as the generated one, and never for a scene without a level.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level;

public sealed class LevelReadinessTests
{
    [Theory]
    [InlineData(3, "Premade 3")]
    [InlineData(6, "Premade 6")]
    [InlineData(7, "LevelContainer")]
    public void With_the_generator_switched_on_every_level_scene_becomes_ready(int level, string scene)
    {
        var kit = new FakeKit();
        // The record has to be in place before the kit finishes initialising and the game is
        // launched.
        kit.SetRecord(new GeneralConfig { UseAutoGenerator = true });
        kit.FinishInitialisation();
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions()));
        GameLaunch.Start(runtime.Runtime, kit, level);

        Assert.True(runtime.StepUntil(() => SceneManager.GetActiveScene().name == scene));
        // The frame limit counts from when the scene became active, so loading time is not
        // included.
        Assert.True(runtime.StepUntil(LevelReadiness.IsLevelReady, maxFrames: 5), $"{scene} never became ready.");
    }

    [Fact]
    public void A_scene_without_a_level_is_never_ready()
    {
        using var runtime = new RuntimeFixture();
        new GameObject("Nothing");

        Assert.False(runtime.StepUntil(LevelReadiness.IsLevelReady, maxFrames: 5));
    }
}
