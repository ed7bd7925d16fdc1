using System.Numerics;
using BrikHill.Game.Characters;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The wobble cohort's stack on the third level, played by the built-in player: the chain the
/// bricks hang on stands straight up the runner's back while it runs, and leans back a little,
/// over a fifth of a second, whenever it climbs.
/// </summary>
public sealed class WobbleStackLeanTests
{
    // premade-02.json: walls to climb from the start.
    const int Level = 2;
    // The holder takes 0.2 s to turn; a quarter second after a climb it is back.
    const int SettleFrames = 15;

    [Fact]
    public void The_wobbling_stack_stands_straight_while_running_and_leans_back_while_climbing()
    {
        using var played = new PlayedLevel(Level, Cohorts.WobbleStack);
        var player = played.Player;
        var stack = player.BrickPickup!;
        var back = stack.WobbleHolder!.transform.parent!;
        var chain = stack.WobbleChainRoot!.transform;
        var climbs = 0;
        var climbLean = 0f;
        var runLean = 0f;
        var framesSinceClimb = 0;
        var wasClimbing = false;

        Assert.True(played.Runtime.StepUntil(() =>
        {
            var lean = Degrees(Quaternion.Inverse(back.rotation) * chain.rotation);
            var climbing = player.State == CharacterState.Climbing;
            climbs += climbing && !wasClimbing ? 1 : 0;
            wasClimbing = climbing;
            framesSinceClimb = climbing ? 0 : framesSinceClimb + 1;
            if (climbing)
                climbLean = MathF.Max(climbLean, lean);
            else if (player.State == CharacterState.Running && framesSinceClimb > SettleFrames)
                runLean = MathF.Max(runLean, lean);
            return BetweenLevels.WinScreenShows();
        }, BetweenLevels.FramesForALevel), $"The level was never won: the game is in {played.State}.");

        Assert.True(climbs > 1, "The runner hardly climbed.");
        Assert.True(runLean < 0.1f, $"Running, the stack leaned {runLean} degrees.");
        Assert.InRange(climbLean, 1.5f, 5f);
    }

    static float Degrees(Quaternion rotation) => MathF.Acos(Math.Clamp(MathF.Abs(rotation.W), 0f, 1f)) * 2f * 180f / MathF.PI;
}
