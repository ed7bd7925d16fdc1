/*
 * Checks the course that PatternEndgameCourse builds from a step template: step scales and
 * positions, multipliers, labels, chest and first trigger. The steps exist as soon as its holder
 * is activated, so two tests read them without stepping the scene, while the chest test runs one
 * step first.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class PatternCourseTests
{
    /// <summary>
    /// The holder stays inactive while the component is added, so Template and StepCount are in
    /// place before activation builds the steps. Adding the component to an active object would let
    /// it wake without them.
    /// </summary>
    static PatternEndgameCourse Build(int steps)
    {
        var holder = new GameObject("FinishCourse");
        holder.SetActive(false);
        var course = holder.AddComponent<PatternEndgameCourse>();
        course.Template = StepTemplate.Build(holder.transform);
        course.StepCount = steps;
        holder.SetActive(true);
        return course;
    }

    [Fact]
    public void Steps_shrink_from_the_start_scale_to_the_end_scale_each_one_own_depth_higher_and_ahead()
    {
        PatternEndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = Build(2));

        var roots = course.Steps.Select(s => s.transform.parent!.parent!).ToList();
        Assert.Equal([12f, 4.75f], roots.Select(r => r.localScale.X));
        // The offset between two steps uses the upper one's scale: the second step at 4.75 sits
        // 4.75 template depths higher and further ahead than the first, whatever the first one's
        // scale of 12.
        var depth = StepTemplate.Depth * 4.75f;
        Assert.True(Vector3.Distance(roots[0].localPosition + new Vector3(0f, depth, depth), roots[1].localPosition) < 1e-3f,
            $"Second step at {roots[1].localPosition}.");
        Assert.Equal([1, 2], course.Steps.Select(s => s.Multiplier));
        Assert.Equal("x2", course.Steps[1].TextFront!.text);
        Assert.False(course.HasTurn);
    }

    [Fact]
    public void The_course_sets_its_chest_behind_the_top_landing_and_widens_the_first_trigger()
    {
        PatternEndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = Build(3));
        scene.Step();

        var chest = course.Chest!.transform;
        Assert.Same(course.transform, chest.parent);
        var top = course.Steps[^1].LandingPosition!.position;
        // The chest is placed from the landing point of the last step, lifted by ChestLift and
        // moved along z by ChestSetBack, then turned to face the climbing runner.
        var expected = top + new Vector3(0f, EndgameCourse.ChestLift, EndgameCourse.ChestSetBack);
        Assert.True(Vector3.Distance(expected, chest.position) < 1e-3f, $"Chest at {chest.position}, expected {expected}.");
        Assert.True(Vector3.Dot(chest.forward, -Vector3.UnitZ) > 0.999f, $"Chest faces {chest.forward}.");
        Assert.Equal(FirstStepTrigger.Size, course.Steps[0].GetComponent<BoxCollider>()!.size);
        // The second step shows that the special size belongs to the first trigger alone.
        Assert.NotEqual(FirstStepTrigger.Size, course.Steps[1].GetComponent<BoxCollider>()!.size);
    }

    /// <summary>
    /// The scale runs from a start step to an end step, and a requested count of 1 is raised to 2.
    /// </summary>
    [Fact]
    public void A_course_of_one_still_has_two()
    {
        PatternEndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = Build(1));

        Assert.Equal(2, course.Steps.Count);
    }
}
