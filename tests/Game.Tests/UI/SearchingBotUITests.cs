/*
 * Runs the opponent search of race mode from the tap on the start screen to the start of play. The
 * test steps frame by frame, notes the frame at which each countdown text first shows, and
 * compares the gaps with the panel's Speed, taken as seconds per text at 60 frames to the second.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Search;

namespace BrikHill.Game.Tests.UI;

public sealed class SearchingBotUITests
{
    [Fact]
    public void The_search_shows_its_message_then_counts_three_two_one_start_and_starts_play()
    {
        using var scene = new RunnerScene(Cohorts.RaceMode, withOpponent: true,
            content: () => EngineObject.FindObjectOfType<GameplayManager>()!.SearchingOpponentPanel = SearchPanelSetup.Build(EngineObject.FindObjectOfType<GameplayManager>()!));
        var panel = scene.Gameplay.SearchingOpponentPanel!;
        var search = panel.GetComponent<SearchingBotUI>()!;
        // Stays at -1 until the play event fires; the listener then stores the frame the loop has
        // reached.
        var started = -1;
        var frame = 0;
        EventManager.StartListening(GameEventType.PlayButtonClicked, () => started = frame);
        var steps = new List<(string Text, int From)>();

        scene.Gameplay.OnTapToPlayClicked();
        Assert.True(search.SearchText!.activeSelf);
        Assert.False(search.TimerText!.gameObject.activeSelf);
        while (started < 0 && frame < 600)
        {
            scene.Step();
            frame++;
            // A text is noted when it differs from the last one noted, so each entry holds the
            // first frame of its text.
            if (search.TimerText.gameObject.activeInHierarchy && (steps.Count == 0 || steps[^1].Text != search.TimerText.text))
                steps.Add((search.TimerText.text, frame));
        }

        Assert.Equal(["3", "2", "1", "START!"], steps.Select(s => s.Text));
        var speedFrames = (int)(search.Speed * 60f);
        // The message stays for 1 to 1.5 s plus one Speed before the 3 appears: with a Speed of 1
        // that is frame 120 to 152.
        Assert.InRange(steps[0].From, 60 + speedFrames, 90 + speedFrames + 2);
        for (var i = 1; i < steps.Count; i++)
            Assert.InRange(steps[i].From - steps[i - 1].From, speedFrames - 1, speedFrames + 1);
        Assert.InRange(started - steps[^1].From, speedFrames - 1, speedFrames + 1);
        Assert.False(panel.activeSelf);
        // The game state is checked one frame after the play event, not at the event itself.
        scene.Step();
        Assert.Equal(GameState.Gameplay, scene.Game.Manager.CurrentState);
    }
}
