/*
 * Lets runners take coins in a stepped scene and checks the count, the balance and where each coin
 * ends up. A taken coin becomes a child of the runner that took it, and the tests use that parent
 * to tell who took it and when. The level's own count and the saved balance are checked side by
 * side, since one pickup must raise both by one.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Tests.Track.Collectables.Coins;

public sealed class CoinTests
{
    static float LaneX => RunnerScene.Tuning.RaceLaneOffset.X;

    static List<Coin> Coins => EngineObject.FindObjectsOfType<Coin>();

    static int Balance => GameManager.Instance!.Progress.softCurrency;

    /// <summary>
    /// With 15 bricks the runner has many more colliders to touch a coin with, yet the total must
    /// match that of a bare runner.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void Each_coin_of_a_line_is_counted_once_however_many_colliders_the_runner_carries(int carried)
    {
        using var scene = new RunnerScene(content: () => CollectablePieces.Place(new CoinsFactory(), """{ "count": 5 }""", 6f));
        CarriedBricks.Give(scene.Player, carried);
        // The balance belongs to the player's progress and need not start at zero, so only the
        // difference is checked.
        var before = Balance;
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.transform.position.Z > 20f, 180));

        Assert.Equal(5, scene.Gameplay.CoinsCollected);
        Assert.Equal(before + 5, Balance);
        Assert.All(Coins, coin =>
        {
            // The disabled collider keeps a coin that now rides on the runner from being touched
            // and counted again.
            Assert.False(coin.GetComponent<Collider>()!.enabled);
            Assert.Same(scene.Player.transform, coin.transform.parent);
        });
    }

    [Fact]
    public void An_opponent_s_coin_counts_for_the_player_and_rides_away_on_the_opponent()
    {
        using var scene = new RunnerScene(withOpponent: true, content: () => CollectablePieces.Place(new CoinFactory(), "{}", 8f, across: LaneX));
        var before = Balance;
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => scene.Gameplay.CoinsCollected > 0, 120), "The opponent never took the coin.");
        // Further frames after the first pickup show that the count stays at one and that the coin
        // is still on the opponent.
        scene.Step(60);

        Assert.Equal(1, scene.Gameplay.CoinsCollected);
        Assert.Equal(before + 1, Balance);
        Assert.Same(scene.Opponent!.transform, Assert.Single(Coins).transform.parent);
    }

    public static TheoryData<string?, Vector3> FlightTargets => new()
    {
        { null, new Vector3(2.5f, 9f, 0f) },
        { "GoldenSnitch", new Vector3(2.6f, 7.8f, 0f) },
        // Cohorts match exactly.
        { "goldensnitch", new Vector3(2.5f, 9f, 0f) },
    };

    [Theory]
    [MemberData(nameof(FlightTargets))]
    public void A_taken_coin_shrinks_away_to_its_cohort_s_spot_above_the_runner_within_a_second(string? cohort, Vector3 target)
    {
        using var scene = new RunnerScene(cohort, content: () => CollectablePieces.Place(new CoinFactory(), "{}", 6f));
        scene.StartPlay();
        var coin = Assert.Single(Coins).transform;
        // The change of parent marks the moment of pickup, from which the flight is timed.
        Assert.True(scene.Runtime.StepUntil(() => coin.parent is not null && coin.parent == scene.Player.transform, 120));

        // One frame more than the sixty of the flight's second, so the coin has settled on its end
        // values, which are compared exactly.
        scene.Step(61);

        Assert.Equal(target, coin.localPosition);
        Assert.Equal(Vector3.Zero, coin.localScale);
    }
}
