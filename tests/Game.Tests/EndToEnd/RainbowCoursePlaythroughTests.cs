/*
 * Builds the same level twice, once with its default records and once with rainbow steps on, and
 * compares the step counts. The plain run supplies the number that the configured share is taken
 * from, so the expectation follows the level's content.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>The score-step course a shipped level builds with the rainbow steps on: the record's share of the ordinary steps, then fifty rainbow ones.</summary>
public sealed class RainbowCoursePlaythroughTests
{
    const int Level = 1;

    /// <summary>
    /// Launches a level of its own and disposes it on return; null leaves the records alone. A step
    /// counts as rainbow when its rainbow platform exists and is active.
    /// </summary>
    static (int Ordinary, int Rainbow) Steps(RainbowStepsConfig? rainbow)
    {
        using var played = new PlayedLevel(Level, configure: rainbow is null ? null : kit => kit.SetRecord(rainbow));
        var course = EngineObject.FindObjectOfType<EndgameCourse>();
        Assert.True(course is { Steps.Count: > 0 }, $"Level {Level} has built no score steps.");
        var rainbowSteps = course.Steps.Count(static step => step.RainbowPlatform is { activeSelf: true });
        return (course.Steps.Count - rainbowSteps, rainbowSteps);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(0.5f)]
    [InlineData(0.01f)]
    public void The_rainbow_course_keeps_the_configured_share_of_the_ordinary_steps_before_fifty_rainbow_ones(float ratio)
    {
        var (plain, noRainbow) = Steps(null);
        Assert.Equal(0, noRainbow);

        var (ordinary, rainbow) = Steps(new RainbowStepsConfig { isEnable = true, EndStepSizeRatio = ratio });

        // The cast drops the fraction and at least one step stays: of 50 plain steps, 0.75 gives
        // 37 and 0.01 gives 0, raised to 1.
        Assert.Equal(Math.Max(1, (int)(ratio * plain)), ordinary);
        Assert.Equal(EndgameStepCount.RainbowExtraSteps, rainbow);
    }
}
