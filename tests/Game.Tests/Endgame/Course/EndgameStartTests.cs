/*
 * Plays the shipped levels and checks how a run enters the score steps. Steps() hides which of the
 * two course types a level uses, so each test runs unchanged on both. One test measures the first
 * step's trigger right after the scene starts, and the other plays to the finish while sampling
 * the speed trail and the first outlined step.
 */
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Course;

/// <summary>Both shipped kinds of course: level 1 ends in the ordinary course, level 2 in the pattern's own.</summary>
public sealed class EndgameStartTests
{
    public static TheoryData<int> Levels => [0, 1];

    /// <summary>
    /// Looks for the ordinary course first and falls back to the pattern's. One of them must
    /// already exist, or the fallback fails on null.
    /// </summary>
    static List<ScoreStep> Steps() =>
        EngineObject.FindObjectOfType<EndgameCourse>()?.Steps ?? EngineObject.FindObjectOfType<PatternEndgameCourse>()!.Steps;

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bottom_trigger_reaches_down_below_its_tread_but_no_higher_than_the_others_do(int level)
    {
        using var played = new PlayedLevel(level);
        played.Runtime.Step();
        var steps = Steps();

        var first = steps[0];
        var trigger = first.GetComponent<BoxCollider>()!;
        Assert.Equal(FirstStepTrigger.Size, trigger.size);
        var tread = first.Renderer!.bounds.max.Y;
        // The trigger height is given in the step's local units, so it is scaled by the parent's
        // world scale before being compared with world bounds.
        var reach = StepTemplate.TriggerHeight * first.transform.parent!.lossyScale.Y;
        Assert.Equal(tread + reach, trigger.bounds.max.Y, 2);
        Assert.True(trigger.bounds.min.Y < tread - 4f, $"The bottom trigger reaches down to {trigger.bounds.min.Y}, its tread is at {tread}.");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_speed_trail_shows_on_the_run_goes_out_for_the_steps_and_the_climb_lands_above_x1(int level)
    {
        using var played = new PlayedLevel(level, Cohorts.Acceleration);
        var trail = played.Player.GetComponentInChildren<TrailController>(true)!.gameObject;
        var trailOnTheRun = false;
        var trailOnTheSteps = false;
        ScoreStep? landedOn = null;

        var won = played.Runtime.StepUntil(() =>
        {
            // EndgameStarted splits the run in two, and each flag remembers whether the trail was
            // active at any poll of its own part.
            if (played.Player.BrickPlacement!.EndgameStarted)
                trailOnTheSteps |= trail.activeInHierarchy;
            else
                trailOnTheRun |= trail.activeInHierarchy;
            // An enabled outline marks the step that was landed on. The first one found is kept,
            // so later polls cannot replace it.
            landedOn ??= Steps().Find(s => s.Outline is { enabled: true });
            return played.State == GameState.Finish;
        }, 4000);

        Assert.True(won, $"The level was not won; the runner is at {played.Player.transform.position}.");
        Assert.True(trailOnTheRun, "The speed trail never showed on the run.");
        Assert.False(trailOnTheSteps, "The speed trail stayed on over the score steps.");
        Assert.NotNull(landedOn);
        Assert.True(landedOn.Multiplier > 1, $"Landed on x{landedOn.Multiplier}: the bottom trigger caught the climb.");
    }
}
