using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.Trampolines;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The seventh level throws the runner up from a trampoline in front of a tall wall, and the
/// built-in player starts climbing while the throw still lifts it: in the boosters cohort the
/// climb keeps that lift, elsewhere it rises at the plain climbing speed.
/// </summary>
public sealed class LiftIntoClimbTests
{
    // premade-06.json: the first trampoline, its hop, comes after a wall climbed at the plain speed.
    const int TrampolineLevel = 6;

    [Theory]
    [InlineData(null, false)]
    [InlineData(Cohorts.Boosters, true)]
    public void A_climb_begun_in_a_trampoline_s_throw_keeps_the_throw_only_in_the_boosters_cohort(string? cohort, bool keepsLift)
    {
        using var played = new PlayedLevel(TrampolineLevel, cohort);
        var player = played.Player;
        var movement = player.MovementSystem!;
        var trampoline = EngineObject.FindObjectsOfType<Trampoline>().MinBy(static t => t.transform.position.Z)!;
        var plainClimb = 0f;
        var climbInThrow = 0f;
        var framesAfterThrow = 0;
        var fadeFrames = (int)(Trampoline.FadeSeconds * 60f);

        var thrownAndClimbed = played.Runtime.StepUntil(() =>
        {
            var climbing = player.State == CharacterState.Climbing;
            if (!trampoline.Bounced)
            {
                plainClimb = climbing ? MathF.Max(plainClimb, movement.VerticalSpeed.Value) : plainClimb;
                return false;
            }
            framesAfterThrow++;
            climbInThrow = climbing ? MathF.Max(climbInThrow, movement.VerticalSpeed.Value) : climbInThrow;
            return framesAfterThrow > fadeFrames;
        }, BetweenLevels.FramesForALevel);

        Assert.True(thrownAndClimbed, $"The runner was never thrown: it stopped at {player.transform.position}.");
        Assert.True(plainClimb > 0f, "The runner never climbed before the trampoline.");
        Assert.True(climbInThrow > 0f, "The runner never climbed while thrown.");
        if (keepsLift)
            Assert.True(climbInThrow > 2f * plainClimb, $"The climb in the throw rose at {climbInThrow}, the plain climb at {plainClimb}.");
        else
            Assert.InRange(climbInThrow, plainClimb - 0.01f, plainClimb + 0.01f);
    }
}
