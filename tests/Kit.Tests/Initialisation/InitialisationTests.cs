/*
 * Steps a headless kit frame by frame to pin when initialisation finishes, that it is announced
 * once, and that it can be turned off with a null delay. The last test switches scenes while the
 * delay is running and an advert is open, and expects both to carry on.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Initialisation;

public sealed class InitialisationTests
{
    /// <summary>
    /// Frames last a sixtieth of a second, so 0.5 s ends in frame 30 and 2 s in frame 120; a zero
    /// delay still takes one frame. A time scale of 0 or 3 must not move the result.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1f, 1)]
    [InlineData(0.5, 1f, 30)]
    [InlineData(0.5, 0f, 30)]
    [InlineData(2.0, 3f, 120)]
    public void Initialisation_finishes_in_the_frame_the_delay_is_reached_in_unscaled_time(double delay, float timeScale, int frame)
    {
        using var kit = new KitFixture(KitSettings.Default with { InitDelaySeconds = delay });
        var heard = new List<(int Frame, bool Initialised)>();
        // Reading the flag inside the callback proves it is set before listeners hear of it.
        kit.Kit.InitialisationFinished.Add(_ => heard.Add((Time.frameCount, kit.Kit.IsInitialised)));
        Time.timeScale = timeScale;

        Assert.False(kit.Kit.IsInitialised);
        kit.Step(frame - 1);
        Assert.False(kit.Kit.IsInitialised);
        // Stepping far past the expected frame would expose a second announcement.
        kit.Step(300);

        Assert.True(kit.Kit.IsInitialised);
        Assert.Equal([(frame, true)], heard);
    }

    [Fact]
    public void A_kit_that_never_initialises_stays_silent()
    {
        using var kit = new KitFixture(KitSettings.Default with { InitDelaySeconds = null });
        var heard = 0;
        kit.Kit.InitialisationFinished.Add(_ => heard++);

        kit.Step(600);

        Assert.False(kit.Kit.IsInitialised);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Initialisation_and_an_open_advert_survive_a_scene_load()
    {
        var scenes = new[] { new SceneDefinition("Boot", _ => { }), new SceneDefinition("Level", _ => new GameObject("Track")) };
        using var kit = new KitFixture(KitSettings.Default with { InitDelaySeconds = 1 }, scenes);
        kit.Runtime.Host.LoadScene(0);
        kit.Kit.ShowInterstitial("InterstitialAfterEndScreen", ignoreDisplayConditions: true);

        kit.Runtime.Host.LoadScene(1);
        kit.Step(60);

        Assert.True(kit.Kit.IsInitialised);
        Assert.True(kit.Kit.Adverts.Showing.IsAlive());
    }
}
