using System.Collections.Concurrent;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Tutorial;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// A player who taps the start screen and never presses again: every wall met is a knock-back,
/// then a death once the bricks are gone, so no shipped level may be won that way.
/// </summary>
public sealed class NeverHoldingTests
{
    [Fact]
    public void No_premade_level_is_won_by_a_runner_that_never_holds()
    {
        var notLost = new ConcurrentDictionary<int, string>();
        Parallel.For(1, LevelContentLoader.MaxPremadeLevels + 1, level =>
        {
            // A returning player: the first-run lesson would freeze the level until a press.
            using var played = new PlayedLevel(level - 1, input: new TapToStartOnly(), beforeLaunch: () => Prefs.SetInt(Tutorial.PrefKey, 1));
            if (!played.Runtime.StepUntil(() => played.State is GameState.Failed or GameState.Finish, BetweenLevels.FramesForALevel)
                || played.State != GameState.Failed)
                notLost[level] = $"level {level}: {played.State}, the runner at {played.Player.transform.position}";
        });

        Assert.True(notLost.IsEmpty, string.Join("\n", notLost.OrderBy(e => e.Key).Select(e => e.Value)));
    }
}
