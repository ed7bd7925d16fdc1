/*
 * Checks that gauges are on screen only during play. The first test puts InPlayOnly on a bare
 * object and ends the level by event; the second follows the game's own fever gauge from the main
 * menu into play.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core;

public sealed class InPlayOnlyTests
{
    [Theory]
    [InlineData(GameEventType.PlayerWon)]
    [InlineData(GameEventType.PlayerFailed)]
    public void A_gauge_leaves_the_screen_when_the_level_ends(GameEventType end)
    {
        using var scene = RunnerScene.Playing();
        var gauge = new GameObject("Gauge");
        gauge.AddComponent<InPlayOnly>();
        // Play is already running when the component is added, so the gauge must not be hidden at
        // first.
        Assert.True(gauge.activeSelf);

        EventManager.TriggerEvent(end);

        Assert.False(gauge.activeSelf);
    }

    [Fact]
    public void The_shipped_fever_gauge_waits_off_the_start_screen_until_play_starts()
    {
        using var level = new PlayedLevel(0);
        var gauge = GameObject.Find(Game.Characters.Fever.FeverSetup.CanvasName)!.GetComponent<Canvas>()!;
        Assert.Equal(GameState.MainMenu, level.State);
        // Here hiding means a disabled Canvas, whereas the bare object above is made inactive.
        Assert.False(gauge.enabled);

        Assert.True(level.Runtime.StepUntil(() => level.State == GameState.Gameplay, 600), "The built-in player never started.");

        Assert.True(gauge.enabled);
        Assert.True(gauge.GetComponentInChildren<Game.Characters.Fever.FeverSystem>()!.isActiveAndEnabled);
    }
}
