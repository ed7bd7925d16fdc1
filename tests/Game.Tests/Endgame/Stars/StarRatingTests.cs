/*
 * Checks the star rating from the bare calculation up to the panel a player sees. The scene tests
 * place one score step at z = 30, whose number and count of ordinary steps fix the rating, build
 * the panel beside it and let the runner reach the step. Only the star cohort opens the panel;
 * elsewhere the level is won without it.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Endgame.Landing;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Stars;

public sealed class StarRatingTests
{
    /// <summary>
    /// The rating follows the share of steps reached: 4 of 4 gives three stars, 3 of 4 and 2 of 4
    /// give two, 1 of 4 gives one and 1 of 5 none. Going past the top, 5 of 4, is held at three.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 3)]
    [InlineData(3, 4, 2)]
    [InlineData(2, 4, 2)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 5, 0)]
    [InlineData(5, 4, 3)]
    public void The_step_reached_gives_the_stars_and_a_rainbow_step_past_the_top_keeps_three(int step, int total, int stars)
    {
        Assert.Equal(stars, StarRatingPanel.StarCount(step, total));
    }

    [Theory]
    [InlineData(3, 4, 2)]
    [InlineData(4, 4, 3)]
    [InlineData(1, 5, 0)]
    public void The_player_touching_a_step_opens_the_panel_with_that_many_stars_lit(int number, int total, int stars)
    {
        StarRatingPanel ui = null!;
        using var scene = new RunnerScene(Cohorts.StarSystem, content: () =>
        {
            ScoreSteps.Build(30f, Vector3.UnitZ, number: number, ordinarySteps: total);
            ui = StarPanelSetup.Build();
        });
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => ui.Panel!.activeSelf, 600), "The panel never opened.");
        // Four seconds at 60 frames each let the stars finish arriving, which the exact scale
        // check at the end depends on.
        scene.Step(4 * 60);

        for (var k = 0; k < ui.Stars.Length; k++)
        {
            var lit = ui.Stars[k].transform.GetChild(0).gameObject;
            // Stars fill from index 0, so a rating of 2 lights 0 and 1 and leaves 2 off.
            Assert.Equal(k < stars, ui.Stars[k].activeSelf);
            Assert.Equal(k < stars, lit.activeSelf);
            // Earned or not, each of the three has its place, so one star reads as one of three.
            Assert.True(PlaceShows(ui.Stars[k]), $"Star {k} has no place on show.");
        }
        if (stars > 0)
            Assert.Equal(Vector3.One, ui.Stars[0].transform.localScale);
    }

    /// <summary>Whether a picture is drawn where <paramref name="star"/> lands, shown whether or not the star is.</summary>
    internal static bool PlaceShows(GameObject star)
    {
        // The place is the star's parent, so it can be on show while the star itself is inactive.
        // It needs its own enabled image, centred within half a pixel of the star.
        var place = star.transform.parent!.gameObject;
        return place.activeInHierarchy && place.GetComponent<Image>() is { enabled: true }
            && Vector2.Distance(place.GetComponent<RectTransform>()!.screenRect.center, star.GetComponent<RectTransform>()!.screenRect.center) < 0.5f;
    }

    [Fact]
    public void The_open_panel_keeps_the_coin_balance_up_to_date()
    {
        StarRatingPanel ui = null!;
        using var scene = new RunnerScene(Cohorts.StarSystem, content: () =>
        {
            ScoreSteps.Build(30f, Vector3.UnitZ, number: 2, ordinarySteps: 4);
            ui = StarPanelSetup.Build(LevelRun.ForCurrentLevel());
        });
        scene.StartPlay();
        Assert.True(scene.Runtime.StepUntil(() => ui.Panel!.activeSelf, 600), "The Panel never opened.");
        var progress = scene.Game.Manager.Progress;
        Assert.Equal(progress.softCurrency.ToString(), ui.CoinsText!.text);
        // The won level, read before the win moves the game on to the next one.
        Assert.Equal("Level 1 Passed", ui.TitleText!.text);

        // The balance is changed directly on the progress object, so the label has to catch up
        // within the single step that follows.
        progress.softCurrency += 25;
        scene.Step();

        Assert.Equal(progress.softCurrency.ToString(), ui.CoinsText.text);
        Assert.True(ui.NextButton!.gameObject.activeSelf);
    }

    [Fact]
    public void Outside_the_cohort_the_panel_stays_shut()
    {
        StarRatingPanel ui = null!;
        using var scene = new RunnerScene(content: () =>
        {
            // Step 4 of 4 would earn three stars in the cohort, so a shut panel here is down to
            // the cohort and not to a low rating.
            ScoreSteps.Build(30f, Vector3.UnitZ, number: 4, ordinarySteps: 4);
            ui = StarPanelSetup.Build();
        });
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => scene.Game.Manager.CurrentState != GameState.Gameplay, 600), "The level was never won.");
        scene.Step();

        Assert.False(ui.Panel!.activeSelf);
        Assert.All(ui.Stars, s => Assert.False(s.activeSelf));
    }
}
