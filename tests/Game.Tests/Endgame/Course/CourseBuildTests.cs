/*
 * Builds endgame courses inside a small runner scene and checks the finished steps, coins, colours
 * and chest. A content callback places the course through EndgameCourses.Build, or in the pyramid
 * width test through EndgameCourseFactory with JSON, and the steps come into being only when the
 * scene is stepped. Tests therefore set cohort, config record, random seed or marker objects
 * before that first Step and read the course after it. The object two parents above a ScoreStep is
 * the root of its whole step, so width, position and turn are measured there.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.Track.Collectables;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class CourseBuildTests
{
    static Color BodyColour(ScoreStep step) => step.Renderer!.material.GetColor(MaterialProperty.Color);

    /// <summary>
    /// With a count of 100 and a ratio of 0.75, 75 steps are ordinary and 50 extra ones follow, 125
    /// in all. Multipliers run on without a gap, so the first extra step is x76, but OrdinarySteps
    /// stays 75 on every step, which is how a step can tell which group it belongs to.
    /// </summary>
    [Fact]
    public void Rainbow_steps_follow_the_ordinary_ones_carrying_on_the_count_with_every_coin_kept()
    {
        // The callback assigns this while the scene is being constructed, so the null lasts only
        // until the using line completes.
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = EndgameCourses.Build(100),
            configure: kit => kit.SetRecord(new RainbowStepsConfig { isEnable = true, EndStepSizeRatio = 0.75f }));
        // The steps are built on the first scene step; before it the course holds only its
        // template and the requested count.
        scene.Step();

        Assert.Equal(75, course.OrdinarySteps);
        Assert.Equal(125, course.Steps.Count);
        Assert.Equal(Enumerable.Range(1, 125), course.Steps.Select(s => s.Multiplier));
        Assert.All(course.Steps, s => Assert.Equal(75, s.OrdinarySteps));
        var extra = course.Steps.Skip(75).ToList();
        Assert.All(extra, s => Assert.False(s.TextParent!.activeSelf));
        Assert.All(extra, s => Assert.False(s.Renderer!.enabled));
        Assert.All(extra, s => Assert.True(s.RainbowPlatform!.activeSelf));
        Assert.All(course.Steps.Take(75), s => Assert.True(s.TextParent!.activeSelf));
        // Fifty is the number of extra steps, so coins on ordinary steps can only add to it.
        Assert.True(course.Coins.Count >= 50, $"Only {course.Coins.Count} coins kept.");
        Assert.Same(course.Steps[^1], course.ChestStep);
        Assert.Equal("x1", course.Steps[0].TextFront!.text);
        Assert.Equal("x75", course.Steps[74].TextFront!.text);
    }

    /// <summary>
    /// 100 × 0.015 is about 1.5, and a single ordinary step is expected from it. The 50 extra steps
    /// do not shrink with the ratio, which makes 51 in all.
    /// </summary>
    [Fact]
    public void A_tiny_ratio_leaves_one_ordinary_step()
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = EndgameCourses.Build(100),
            configure: kit => kit.SetRecord(new RainbowStepsConfig { isEnable = true, EndStepSizeRatio = 0.015f }));
        scene.Step();

        Assert.Equal(1, course.OrdinarySteps);
        Assert.Equal(51, course.Steps.Count);
        Assert.Equal(1, course.Steps[0].Multiplier);
    }

    /// <summary>
    /// Ten requested steps become sixteen under this cohort. Multipliers climb to 8 at index 7,
    /// repeat 8 at index 8 and fall back to 1, so the chest belongs to the first of the two x8
    /// steps and not to the last step, as it does on a rising course.
    /// </summary>
    [Fact]
    public void The_random_end_is_a_banded_pyramid_with_the_chest_in_the_middle()
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(Cohorts.RandomEndGame, () => course = EndgameCourses.Build(10));
        scene.Step();

        Assert.Equal(16, course.Steps.Count);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 8, 7, 6, 5, 4, 3, 2, 1], course.Steps.Select(s => s.Multiplier));
        Assert.Same(course.Steps[7], course.ChestStep);
        Assert.Equal(EndgameColors.Blue, BodyColour(course.Steps[7]));
        Assert.Equal(EndgameColors.Red, BodyColour(course.Steps[15]));
        Assert.Equal("x8", course.Steps[8].TextFront!.text);
        // The widened x1 step keeps its labels unstretched.
        var bottom = course.Steps[0];
        // The step component sits two levels below the root that carries the widening.
        var root = bottom.transform.parent!.parent!;
        Assert.True(root.localScale.X > 1f);
        // The label parent must carry the inverse of the root's width, so the two scales multiply
        // to 1 and the text keeps its proportions.
        Assert.Equal(1f, root.localScale.X * bottom.TextParent!.transform.localScale.X, 4);
    }

    // Ten steps become sixteen, three become four; the lower half counts from the index, the upper from the multiplier.
    [Theory]
    [InlineData(10, new[] { 7.0714f, 6.3571f, 5.6429f, 4.9286f, 4.2143f, 3.5f, 2.7857f, 1f,
        0.6429f, 1.3571f, 2.0714f, 2.7857f, 3.5f, 4.2143f, 4.9286f, 5.6429f })]
    [InlineData(3, new[] { 13.5f, 1f, 1f, 3.5f })]
    public void The_pyramid_widens_each_half_by_its_own_rule(int steps, float[] widths)
    {
        // The doubled dollar sign makes only double braces an interpolation, so the single braces
        // stay literal and ten steps give { "steps": 10 }.
        using var scene = new RunnerScene(Cohorts.RandomEndGame,
            () => CollectablePieces.Place(new EndgameCourseFactory(), $$"""{ "steps": {{steps}} }""", 30f));
        scene.Step();

        var course = EngineObject.FindObjectOfType<EndgameCourse>()!;
        // In the ten-step case neighbouring widths differ by 5/7, about 0.7143: they fall from
        // 7.0714 to 2.7857 at index 6, the chest step at index 7 is exactly 1, and the upper half
        // starts again at 0.6429 and rises. In the three-step case the difference would be 5, and
        // both middle steps are 1.
        var measured = course.Steps.Select(s => s.transform.parent!.parent!.localScale.X).ToArray();
        Assert.Equal(widths.Length, measured.Length);
        for (var i = 0; i < widths.Length; i++)
            Assert.True(MathF.Abs(widths[i] - measured[i]) < 1e-3f, $"Step {i}: {measured[i]}, expected {widths[i]}.");
    }

    [Fact]
    public void Steps_rise_one_offset_up_and_ahead_each_and_are_ramp_coloured_by_default()
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = EndgameCourses.Build(5));
        scene.Step();

        var tops = course.Steps.Select(s => s.transform.parent!.parent!.position).ToList();
        for (var i = 1; i < tops.Count; i++)
        {
            // The same spacing applies to height and depth, so the course climbs at 45 degrees.
            Assert.Equal(course.StepSpacing, tops[i].Y - tops[i - 1].Y, 4);
            Assert.Equal(course.StepSpacing, tops[i].Z - tops[i - 1].Z, 4);
        }
        Assert.Equal(new Color(1f, 0f, 0f, 1f), BodyColour(course.Steps[0]));
        // Green grows with index over count: index 4 of 5 gives 0.874 × 4/5, about 0.699, while
        // index 0 gives pure red. The count is the divisor, so the last step stays short of the
        // full 0.874.
        Assert.Equal(new Color(1f, 0.874f * 4f / 5f, 0f, 1f), BodyColour(course.Steps[4]));
        Assert.Equal(BodyColour(course.Steps[4]), course.Steps[4].Renderer!.material.GetColor(MaterialProperty.EmissionColor));
    }

    /// <summary>
    /// Which steps keep a coin is random, so the cases vary both step count and seed and the
    /// expectations are worked out from the number of coins that remain.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(12, 5)]
    public void Only_the_top_two_kept_coins_are_hidden_or_all_of_them_when_fewer(int steps, int seed)
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = EndgameCourses.Build(steps));
        // Seeding has to come after the scene is constructed and before the step that builds the
        // course, or the coin draw would not follow this seed.
        GameRandom.InitState(seed);
        scene.Step();

        // With one coin kept, hidden is 1 and no index passes i < 0, so it is inactive. With five
        // kept, indices 0 to 2 stay active and 3 and 4 are hidden.
        var hidden = Math.Min(2, course.Coins.Count);
        Assert.Equal(Enumerable.Range(0, course.Coins.Count).Select(i => i < course.Coins.Count - hidden),
            course.Coins.Select(c => c.gameObject.activeSelf));
        Assert.InRange(course.Coins.Count, 0, steps);
        Assert.Equal(steps, course.Steps.Count);
    }

    [Theory]
    [InlineData(null, 0f, false)]
    [InlineData(EndgameCourse.CurvedLeftName, -90f, true)]
    [InlineData(EndgameCourse.CurvedRightName, 90f, true)]
    public void A_curved_track_end_turns_the_steps_and_the_chest_faces_back(string? marker, float turn, bool rotated)
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () =>
        {
            // The course recognises a curved end by the name of an object in the scene, so the
            // marker must exist before the steps are built.
            if (marker is not null)
                _ = new GameObject(marker);
            course = EndgameCourses.Build(3);
        });
        scene.Step();

        Assert.Equal(rotated, course.IsRotated);
        var root = course.Steps[0].transform.parent!.parent!;
        // Directions are compared by dot product and not rotation by rotation, since two different
        // quaternions can describe the same turn.
        var stepForward = Vector3.Transform(Vector3.UnitZ, root.localRotation);
        Assert.True(Vector3.Dot(stepForward, Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, turn, 0f))) > 0.999f, $"Steps face {stepForward}.");
        var chestForward = Vector3.Transform(Vector3.UnitZ, course.ChestRotation);
        var landing = course.ChestStep!.LandingPosition!.position;
        // The chest stands 2 units above the landing point and 2 units behind it, measured along
        // the chest's own forward.
        Assert.True(Vector3.Distance(landing + Vector3.UnitY * 2f - chestForward * 2f, course.ChestPosition) < 1e-3f);
        // For a quarter turn the opposite yaw is exactly the reverse direction, so -turn faces
        // back down a curved course just as -Z does on a straight one.
        Assert.True(Vector3.Dot(chestForward, rotated ? Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, -turn, 0f)) : -Vector3.UnitZ) > 0.999f);
    }

    [Fact]
    public void Race_mode_widens_every_step_by_the_distance_between_the_lanes()
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(Cohorts.RaceMode, () =>
        {
            // The lane distance is read when the steps are built, so it is set before the course
            // is created.
            GameManager.Instance!.RaceLaneDistance = 3f;
            course = EndgameCourses.Build(2);
        });
        scene.Step();

        var root = course.Steps[1].transform.parent!.parent!;
        Assert.Equal((StepTemplate.Width + 3f) / StepTemplate.Width, root.localScale.X, 4);
        // The extra 3 units of width go to one side: the root's centre moves by half of them, to
        // -1.5.
        Assert.Equal(-1.5f, root.position.X, 4);
    }

    /// <summary>
    /// The chest's visible parts are switched off under the first cohort and left on under the
    /// second. Its trigger collider must stay enabled either way, since it works independently of
    /// what is drawn.
    /// </summary>
    [Theory]
    [InlineData(Cohorts.LevelFinishWithSkin, false)]
    [InlineData(Cohorts.RandomEndGame, true)]
    public void Beside_the_construction_the_course_chest_keeps_only_its_trigger(string cohort, bool shown)
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(cohort, () => course = EndgameCourses.Build(10));
        scene.Step();

        var chest = course.Chest!;
        Assert.All(new[] { "Body", "Band", "Hinge" }, part => Assert.Equal(shown, chest.transform.Find(part)!.gameObject.activeSelf));
        Assert.True(chest.GetComponent<Engine.Physics.BoxCollider>() is { isTrigger: true, enabled: true });
    }
}
