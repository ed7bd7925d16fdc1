/*
 * Plays a whole level in the star cohort and checks that the star panel opens while the ordinary
 * win panel stays shut, then that the game moves on to the next premade level.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.Endgame.Stars;

public sealed class StarPanelPlayTests
{
    [Fact]
    public void In_the_star_cohort_the_rating_alone_ends_the_level_and_its_next_button_goes_on()
    {
        using var level = new PlayedLevel(0, Cohorts.StarSystem);
        var stars = EngineObject.FindObjectOfType<StarRatingPanel>()!;

        Assert.True(level.Runtime.StepUntil(() => stars.Panel is { activeSelf: true }, 4000), "The star Panel never opened.");
        Assert.False(EngineObject.FindObjectOfType<WinUI>()!.Panel!.activeSelf);

        // The scene name alone is not enough, as the new scene can be active before its level is
        // ready.
        Assert.True(level.Runtime.StepUntil(() => SceneManager.GetActiveScene().name == LevelScenes.PremadeSceneName(1)
            && GameplayManager.Instance is { IsLevelReady: true }, 900), "Its next button never took the player on.");
    }
}
