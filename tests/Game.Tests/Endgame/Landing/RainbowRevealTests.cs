/*
 * Checks what rainbow steps change about a landing: the reported event, the look of extra steps,
 * the platforms that appear near the player and the chest that is called down. Landings are made
 * by calling TriggerEnter on a step. Some tests use a lone step from ScoreSteps.Build, while the
 * chest test builds a whole course. The rainbow record is set in the configure callback, before
 * the scene runs.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Endgame.Course;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Landing;

public sealed class RainbowRevealTests
{
    const string RainbowEvent = "game_finish_rainbow";

    /// <summary>
    /// The boundary is inclusive: with ten ordinary steps, number 10 already counts as a rainbow
    /// landing and 9 does not. The last case repeats 10 with the opponent landing.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(11, false, true)]
    [InlineData(9, false, false)]
    [InlineData(10, true, true)]
    public void With_rainbow_steps_on_a_landing_reports_once_whether_the_step_is_a_rainbow_one(int number, bool byOpponent, bool rainbow)
    {
        FakeKit kit = null!;
        ScoreStep step = null!;
        using var scene = new RunnerScene(content: () => step = ScoreSteps.Build(30f, Vector3.UnitZ, number: number, ordinarySteps: 10),
            withOpponent: byOpponent, configure: k => (kit = k).SetRecord(new RainbowStepsConfig { isEnable = true }));
        Character runner = byOpponent ? scene.Opponent! : scene.Player;

        // The second entry must not send another event, which the Single check below depends on.
        step.TriggerEnter(runner);
        step.TriggerEnter(runner);

        var sent = Assert.Single(kit.Events, e => e.Name == RainbowEvent);
        var property = Assert.Single(sent.Properties);
        Assert.Equal("reached_rainbow_steps", property.Key);
        Assert.Equal(rainbow, property.Value);
    }

    [Fact]
    public void With_rainbow_steps_off_a_landing_sends_no_rainbow_event()
    {
        FakeKit kit = null!;
        ScoreStep step = null!;
        // Number 10 of 10 would report a rainbow landing if the record were enabled, so only the
        // switch explains the missing event.
        using var scene = new RunnerScene(content: () => step = ScoreSteps.Build(30f, Vector3.UnitZ, number: 10, ordinarySteps: 10),
            configure: k => (kit = k).SetRecord(new RainbowStepsConfig { isEnable = false }));

        step.TriggerEnter(scene.Player);

        Assert.DoesNotContain(kit.Events, e => e.Name == RainbowEvent);
    }

    [Fact]
    public void An_extra_step_shows_its_rainbow_platform_instead_of_its_body()
    {
        using var scene = new RunnerScene();
        var step = ScoreSteps.Build(30f, Vector3.UnitZ);
        step.Renderer = step.gameObject.AddComponent<MeshRenderer>();
        step.Path = new GameObject("Path");
        step.TextParent = new GameObject("Labels");
        step.RainbowPlatform = new GameObject("Rainbow");
        // The platform starts hidden, so finding it active afterwards proves that ShowAsRainbow
        // switched it on.
        step.RainbowPlatform.SetActive(false);

        step.ShowAsRainbow();

        Assert.False(step.Renderer.enabled);
        Assert.False(step.Path.activeSelf);
        Assert.False(step.TextParent.activeSelf);
        Assert.True(step.RainbowPlatform.activeSelf);
    }

    /// <summary>
    /// Exactly 15 units away still counts as near, and 15.01 does not.
    /// </summary>
    [Theory]
    [InlineData(15f, true)]
    [InlineData(15.01f, false)]
    public void A_rainbow_platform_appears_within_fifteen_units_of_the_player_and_stays(float distance, bool appears)
    {
        using var scene = new RunnerScene();
        var platform = new GameObject("RainbowPlatform");
        platform.transform.position = scene.Player.transform.position + new Vector3(distance, 0f, 0f);
        var cube = new GameObject("Cube");
        cube.transform.SetParent(platform.transform, false);
        var rainbow = platform.AddComponent<RainbowStep>();
        rainbow.Cube = cube;
        rainbow.AppearEffect = platform.AddComponent<ParticleSystem>();

        scene.Step(3);
        Assert.Equal(appears, cube.activeSelf);
        Assert.Equal(appears, rainbow.AppearEffect.isPlaying);

        // Moving the platform 100 units off takes it out of range. One that has appeared must
        // stay, and one that has not must remain hidden.
        platform.transform.position += new Vector3(100f, 0f, 0f);
        scene.Step(3);
        Assert.Equal(appears, cube.activeSelf);
    }

    /// <summary>
    /// Ten steps at a ratio of 0.5 leave five ordinary ones. Landing on step 4 reveals nothing,
    /// while step 5, the last ordinary one, already counts as a rainbow landing and brings the
    /// chest.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_chest_waits_unseen_until_a_rainbow_landing_calls_it_down_beside_the_landing_point(int landOn, bool revealed)
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = EndgameCourses.Build(10),
            configure: k => k.SetRecord(new RainbowStepsConfig { isEnable = true, EndStepSizeRatio = 0.5f }));
        scene.Step();
        var chest = course.Chest!;
        // Inactive children are included, so parts that are switched off are checked as well. The
        // chest is hidden through its renderers and its object can be found all the while.
        var renderers = chest.gameObject.GetComponentsInChildren<MeshRenderer>(true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.False(r.enabled));

        // Steps are numbered from 1 and the list from 0, so step 5 is at index 4.
        var step = course.Steps[landOn - 1];
        step.TriggerEnter(scene.Player);

        Assert.All(renderers, r => Assert.Equal(revealed, r.enabled));
        if (revealed)
        {
            // The chest comes to rest 2 units above the landing point and 1.2 units behind it
            // along its own forward, closer than the 2 units it keeps on an ordinary course.
            var expected = step.LandingPosition!.position + new Vector3(0f, 2f, 0f) - chest.transform.forward * 1.2f;
            Assert.True(Vector3.Distance(expected, chest.transform.position) < 1e-3f);
        }
    }
}
