/*
 * Plays the tutorial's hold step, which appears once the score passes a threshold. If no finger is
 * down, the game freezes at time scale 0 until one is; then the tutorial runs on, stores its
 * PrefKey and removes itself. A key already stored makes a newly built tutorial vanish. Playing
 * builds the tutorial and starts play, and Lesson finds it or gives null once it has gone.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Tutorial;

namespace BrikHill.Game.Tests.UI;

public sealed class TutorialTests
{
    static RunnerScene Playing(string? cohort)
    {
        var scene = new RunnerScene(cohort, content: () => TutorialSetup.Build());
        scene.StartPlay();
        return scene;
    }

    static Tutorial? Lesson => EngineObject.FindObjectOfType<Tutorial>();

    [Theory]
    [InlineData(null, 30)]
    [InlineData(Cohorts.RaceMode, 60)]
    public void The_hold_step_comes_only_above_its_score_and_waits_for_a_finger(string? cohort, int threshold)
    {
        using var scene = Playing(cohort);
        var touch = ScreenTouch.On(scene);
        var tutorial = Lesson!;
        Assert.True(tutorial.Panel!.activeSelf);

        // Landing exactly on 30, or 60 in race mode, must not show the step; the next single point
        // does.
        scene.Gameplay.IncreaseScore(threshold);
        scene.Step(5);
        Assert.False(tutorial.SecondText!.activeSelf);

        scene.Gameplay.IncreaseScore(1);
        scene.Step();
        Assert.True(tutorial.SecondText.activeSelf);
        Assert.True(tutorial.Hand!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Frames still run at time scale 0, so this shows that waiting alone doesn't end the step.
        scene.Step(30);
        Assert.True(tutorial.SecondText.activeSelf);

        touch.Held = true;
        scene.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(tutorial.Hand.activeSelf);
        Assert.True(scene.Runtime.StepUntil(() => Lesson is null, 100), "The tutorial never closed.");
        Assert.Equal(1, Prefs.GetInt(Tutorial.PrefKey));
    }

    [Fact]
    public void A_finger_already_down_when_the_hold_step_comes_keeps_the_game_running()
    {
        using var scene = Playing(null);
        var touch = ScreenTouch.On(scene);
        touch.Held = true;
        scene.Step();

        // One point above the threshold of 30 that applies without a cohort.
        scene.Gameplay.IncreaseScore(31);
        scene.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.True(scene.Runtime.StepUntil(() => Lesson is null, 100), "The tutorial never closed.");
    }

    [Fact]
    public void A_finished_tutorial_removes_itself()
    {
        using var scene = new RunnerScene(content: () =>
        {
            // Set before Build, so the tutorial already counts as finished when it is created.
            Prefs.SetInt(Tutorial.PrefKey, 1);
            TutorialSetup.Build();
        });

        Assert.Null(Lesson);
    }
}
