/*
 * Proves that the runner scene itself works, by checking that the player waits for input and then
 * runs forward once play starts.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Play;

public sealed class RunnerSceneSmokeTests
{
    [Fact]
    public void A_runner_runs_forward_once_the_play_starts()
    {
        using var scene = new RunnerScene();
        Assert.Equal(CharacterState.WaitingForInput, scene.Player.State);
        scene.StartPlay();
        var start = scene.Player.transform.position.Z;
        scene.Step(30);
        Assert.Equal(CharacterState.Running, scene.Player.State);
        // That is 0.2 to 0.23 units a frame.
        Assert.InRange(scene.Player.transform.position.Z - start, 6f, 7f);
    }
}
