/*
 * Checks that one setting decides between the new environment objects and the old fixed scenery,
 * by placing all three components in one scene and stepping two frames.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class NewEnvironmentsSwitchTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_keeps_either_the_loader_and_zone_bar_or_the_old_fixed_scenery(bool on)
    {
        // Set before the components exist, so they cannot meet another value first.
        Runtime.Current.Services.Get<ConfigSlots>().Environments = new EnvironmentsConfig { UseNewEnvironmnets = on };
        var loader = new GameObject("Environment").AddComponent<BackgroundLoader>();
        var bar = new GameObject("ZoneBar").AddComponent<ZoneProgression>();
        var fixedScenery = new GameObject("Scenery").AddComponent<BackgroundDeactivator>();

        fixture.Step(2);

        // The losing loader is destroyed, whereas the bar and the old scenery are only
        // deactivated.
        Assert.Equal(on, loader.IsAlive());
        Assert.Equal(on, bar.gameObject.activeSelf);
        Assert.Equal(!on, fixedScenery.gameObject.activeSelf);
        if (on)
            Assert.Equal(SceneRegistry.PersistentSceneName, loader.gameObject.scene?.name);
    }
}
