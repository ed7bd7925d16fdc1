/*
 * Checks that an object carrying HideAtLevelEnd is switched off by a win or a failure event during
 * play, within the event call itself and without another frame.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core;

public sealed class HideAtLevelEndTests
{
    [Theory]
    [InlineData(GameEventType.PLAYER_WON)]
    [InlineData(GameEventType.PLAYER_FAILED)]
    public void AGaugeLeavesTheScreenWhenTheLevelEnds(GameEventType end)
    {
        using var scene = RunnerScene.Playing();
        var gauge = new GameObject("Gauge");
        gauge.AddComponent<HideAtLevelEnd>();
        Assert.True(gauge.activeSelf);

        EventManager.TriggerEvent(end);

        Assert.False(gauge.activeSelf);
    }
}
