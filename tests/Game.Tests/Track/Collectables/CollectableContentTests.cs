/*
 * Checks how the collectable factories turn JSON into pieces: the faults they report, the defaults
 * they fill in and the coin layout they build. Faulty input goes through CollectablePieces.Read,
 * which returns the errors, while sound input goes through ReadSound or Place, which fail the test
 * on any error.
 */
using System.Numerics;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Track.Collectables;
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Tests.Track.Collectables;

public sealed class CollectableContentTests
{
    /// <summary>
    /// Keyed by the kind written in the JSON; two factories with the same kind would throw here and
    /// fail the whole class.
    /// </summary>
    static readonly Dictionary<string, IPieceFactory> Factories = CollectableFactories.All.ToDictionary(f => f.Kind);

    /// <summary>
    /// Numeric rows sit at or just past the edge of the allowed range: a count of 0 fails where 1
    /// is the least, and a spacing of 0 fails because it must be above 0, while an arc may be 0 but
    /// not -1.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        // kind, object, path of the fault, what it says
        { "coins", "{}", "count", "is missing" },
        { "coins", """{ "count": 0 }""", "count", "must be 1 or more, not 0" },
        { "coins", """{ "count": 3, "spacing": 0 }""", "spacing", "must be above 0, not 0" },
        { "coins", """{ "count": 3, "arc": -1 }""", "arc", "must be 0 or more, not -1" },
        { "coin", """{ "count": 2 }""", "count", "is not a known field here" },
        { "checkpoint", "{}", "index", "is missing" },
        { "checkpoint", """{ "index": "1" }""", "index", "must be a whole number, not the text \"1\"" },
        { "checkpoint", """{ "index": -1 }""", "index", "must be 0 or more, not -1" },
        { "checkpoint", """{ "index": 0, "brickCountOnReset": -5 }""", "brickCountOnReset", "must be 0 or more, not -5" },
        { "checkpoint", """{ "index": 0, "raiseFlagSeconds": -1 }""", "raiseFlagSeconds", "must be 0 or more, not -1" },
        { "checkpoint", """{ "index": 0, "width": 0 }""", "width", "must be above 0, not 0" },
        { "checkpoint", """{ "index": 0, "playerOnly": "yes" }""", "playerOnly", "must be true or false" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_field_is_reported_once_with_its_path(string kind, string json, string path, string message)
    {
        var (_, errors) = CollectablePieces.Read(Factories[kind], json);

        // Single also rejects a second report of the same fault, and an error caused by the first
        // one.
        var error = Assert.Single(errors);
        Assert.Equal(path, error.Path);
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_line_of_coins_with_an_arc_rises_to_its_height_halfway_along()
    {
        using var runtime = new RuntimeFixture();
        var placed = CollectablePieces.Place(Factories["coins"], """{ "count": 5, "spacing": 2, "arc": 2 }""", 10f, across: 1f, y: 0.5f);

        // Sorted by distance along the track, so the check does not depend on the order in which
        // the children are found.
        var coins = placed.gameObject.GetComponentsInChildren<Coin>().Select(c => c.transform.position).OrderBy(p => p.Z).ToList();

        // The lift follows a parabola, 4 × arc × t × (1 − t), with t the share of the line
        // covered. A quarter of the way along, that is 4 × 2 × 0.25 × 0.75 = 1.5, and halfway it
        // reaches the full 2.
        var lifts = new[] { 0f, 1.5f, 2f, 1.5f, 0f };
        Assert.Equal(Enumerable.Range(0, 5).Select(i => new Vector3(1f, 0.5f + CoinsPiece.Hover + lifts[i], 10f + 2f * i)), coins);
        // Five coins have four gaps between them, so at a spacing of 2 the extent is 8, not 10.
        Assert.Equal(8f, CollectablePieces.ReadSound(Factories["coins"], """{ "count": 5, "spacing": 2 }""").Extent);
    }

    [Fact]
    public void A_checkpoint_s_defaults_top_an_empty_stack_up_with_fifteen_and_raise_its_flags_over_a_second()
    {
        var piece = Assert.IsType<CheckpointPiece>(CollectablePieces.ReadSound(Factories["checkpoint"], """{ "index": 2 }"""));

        // The piece holds the target of 30, not the 15 bricks an empty stack receives; the halving
        // happens at the restart.
        Assert.Equal((2, 30, 1f, TrackUnits.TrackWidth), (piece.Index, piece.BrickCountOnReset, piece.RaiseFlagSeconds, piece.Width));
    }
}
