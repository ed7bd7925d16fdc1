/*
 * Counts the frames in which the countdown shows and those in which both runners are also in view,
 * then requires the two counts to match. The counting happens inside the StepUntil condition, so
 * it goes on until play starts.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>The race cohort's camera, on a race level of the shipped content, on either shape of window.</summary>
public sealed class RaceCameraTests
{
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1600f, 900f)]
    public void Both_runners_are_on_screen_through_the_countdown(float width, float height)
    {
        // The window size is set before launch, so the level starts with the tall or the wide
        // shape already in place.
        using var played = new PlayedLevel(3, Cohorts.RaceMode, beforeLaunch: () => Runtime.Current.Screen.size = new Vector2(width, height));
        var opponent = Engine.Scenes.EngineObject.FindObjectOfType<OpponentCharacter>()!;
        var countdownFrames = 0;
        var bothShown = 0;

        Assert.True(played.Runtime.StepUntil(() =>
        {
            if (CameraView.CountdownShows())
            {
                countdownFrames++;
                bothShown += CameraView.ShowsRunner(opponent) && CameraView.ShowsRunner(played.Player) ? 1 : 0;
            }
            return played.State == GameState.Gameplay;
        }, 900), "The race never started.");

        // Without this, a race with no countdown would pass the next check as zero equal to zero.
        Assert.True(countdownFrames > 0, "No countdown showed.");
        Assert.Equal(countdownFrames, bothShown);
    }
}
