/*
 * Checks the labels of the score steps in played levels, across plain, random-end and rainbow
 * courses. For each step it collects the texts the render world would draw, then compares the
 * single label's text, direction and proportions with the step and the climb. Steps past the
 * ordinary count must show no text at all.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class StepLabelTests
{
    public static TheoryData<int, string?, bool> Levels => new()
    {
        { 0, null, false },
        { 0, Cohorts.RandomEndGame, false },
        { 0, null, true },
        { 40, null, false },
    };

    /// <summary>The world texts drawn under <paramref name="step"/>'s whole object.</summary>
    static List<WorldText> Drawn(RenderWorld world, ScoreStep step)
    {
        var root = step.transform.parent!.parent!;
        return [.. world.worldTexts.ToArray().Where(t => t.enabled && t.transform.IsChildOf(root))];
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_ordinary_step_shows_one_upright_unsquashed_label_facing_the_climb_and_an_extra_step_none(int level, string? cohort, bool rainbow)
    {
        using var played = new PlayedLevel(level, cohort,
            configure: kit => kit.SetRecord(new RainbowStepsConfig { isEnable = rainbow, EndStepSizeRatio = 0.75f }));
        played.Runtime.Step();
        var course = EngineObject.FindObjectOfType<EndgameCourse>()!;
        var world = RenderWorld.For(played.Runtime.Runtime);
        var first = course.Steps[0].transform.parent!.parent!.position;
        var second = course.Steps[1].transform.parent!.parent!.position;
        // Height is dropped so that only the horizontal heading is compared. It is taken from the
        // first two steps and not assumed to be +z, since a course can turn.
        var climb = Vector3.Normalize((second - first) with { Y = 0f });

        foreach (var step in course.Steps)
        {
            var drawn = Drawn(world, step);
            // Number counts from 1, so the last ordinary step has a Number equal to OrdinarySteps
            // and still needs its label.
            if (step.Number > course.OrdinarySteps)
            {
                Assert.Empty(drawn);
                continue;
            }
            var label = Assert.Single(drawn);
            Assert.Equal($"x{step.Multiplier}", label.text);
            // TransformVector keeps the scale of every parent, so these vectors give both the
            // label's direction and its stretch.
            var across = label.transform.TransformVector(Vector3.UnitX);
            var up = label.transform.TransformVector(Vector3.UnitY);
            var back = label.transform.TransformVector(Vector3.UnitZ);
            Assert.True(Vector3.Dot(Vector3.Normalize(up), Vector3.UnitY) > 0.99f, $"Step {step.Number}'s label leans: up is {up}.");
            // Read from its -z side, so its +z points up the course, away from the climbing runner.
            Assert.True(Vector3.Dot(Vector3.Normalize(back), climb) > 0.99f, $"Step {step.Number}'s label faces {-back}, the climb goes {climb}.");
            // Equal lengths mean the width and height scales match, so a widened step has not
            // stretched its text.
            Assert.Equal(up.Length(), across.Length(), 3);
        }
    }
}
