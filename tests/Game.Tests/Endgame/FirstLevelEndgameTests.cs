/*
 * Plays the first level from start to win and on through the second, following the endgame hint,
 * the landing and the score. The first wait records what happens on the way, the assertions after
 * it check the stored hint flag and the multiplied score, and the second half shows that the hint
 * does not return once that flag is set.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Tutorial;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame;

public sealed class FirstLevelEndgameTests
{
    [Fact]
    public void The_autoplay_taps_through_the_hint_lands_on_a_step_and_goes_on_to_the_next_level_where_the_hint_stays_away()
    {
        using var level = new PlayedLevel(0);
        var hintFroze = false;
        ScoreStep? landedOn = null;
        var scoreBeforeLanding = 0f;

        var won = level.Runtime.StepUntil(() =>
        {
            // The freeze counts only while the hint panel exists, so a stopped clock from another
            // cause does not pass for the hint.
            hintFroze |= Time.timeScale == 0f && EngineObject.FindObjectOfType<EndgameHintPanel>() is not null;
            if (landedOn is null)
            {
                landedOn = EngineObject.FindObjectsOfType<ScoreStep>().Find(s => s.Outline is { enabled: true });
                // The score is taken only at polls that found no outlined step, which leaves the
                // last value before the landing multiplied it.
                if (landedOn is null)
                    scoreBeforeLanding = level.Gameplay.Score;
            }
            return level.State == GameState.Finish;
        }, 4000);

        Assert.True(won, $"The level was not won; the runner is at {level.Player.transform.position}.");
        Assert.True(hintFroze, "The endgame hint never showed.");
        Assert.Equal(1, Prefs.GetInt(EndgameHint.ShownKey));
        // The hint stops the clock, so a scale of 1 shows that it was released again.
        Assert.Equal(1f, Time.timeScale);
        Assert.NotNull(landedOn);
        Assert.True(landedOn.Multiplier > 1, $"Landed on x{landedOn.Multiplier}.");
        Assert.True(scoreBeforeLanding > 0f);
        Assert.Equal(scoreBeforeLanding * landedOn.Multiplier, level.Gameplay.Score, 0.5f);

        // The scene's name alone is not enough: the level must also report itself ready before its
        // run is watched.
        Assert.True(level.Runtime.StepUntil(() => SceneManager.GetActiveScene().name == LevelScenes.PremadeSceneName(1)
            && GameplayManager.Instance is { IsLevelReady: true }, 900), "The next level never loaded.");
        var frozeAgain = false;
        level.Runtime.StepUntil(() =>
        {
            // Here a zero time scale counts whatever caused it, which is stricter than the check
            // in the first level.
            frozeAgain |= Time.timeScale == 0f;
            return GameManager.Instance!.CurrentState == GameState.Finish;
        }, 4000);
        Assert.False(frozeAgain, "The hint showed a second time.");
    }
}
