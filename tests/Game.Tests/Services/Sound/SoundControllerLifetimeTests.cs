/*
 * Checks that when two scenes each create a sound controller, the first stays the shared instance
 * and can still play, while the later one removes itself.
 */
using BrikHill.Engine.Audio;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Tests.Services.Sound;

public sealed class SoundControllerLifetimeTests : IDisposable
{
    readonly List<SoundController> made = [];
    readonly RuntimeFixture game;

    public SoundControllerLifetimeTests()
    {
        // Built here and not in a field initialiser, because the scene callbacks use the instance
        // field that collects controllers in load order.
        game = new RuntimeFixture(
        [
            new SceneDefinition("Boot", _ => made.Add(SoundSetup.Create())),
            new SceneDefinition("Level", _ => made.Add(SoundSetup.Create())),
        ]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_controller_in_a_later_scene_removes_only_its_component_and_the_first_plays_on()
    {
        game.Host.LoadScene(0);
        game.Host.LoadScene(1);
        game.Step();
        var (first, second) = (made[0], made[1]);

        Assert.Same(first, SoundController.Instance);
        Assert.True(first.IsAlive());
        Assert.False(second.IsAlive());
        Assert.True(second.gameObject.IsAlive());
        // Only the duplicate component goes; its object stays with all four audio sources.
        Assert.Equal(4, second.gameObject.GetComponents<AudioSource>().Count);
        Assert.Contains(game.Log.Lines, l => l.Line == "More than one SoundController");
        first.PlaySound(first.JumpSound);
        Assert.True(first.OneShotAudioSource!.isPlaying);
    }
}
