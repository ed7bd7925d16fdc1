/*
 * Checks the reading of hazard JSON: a faulty object must be reported at the right field, and a
 * sound one must know how far it reaches along its pattern. Both theories go through HazardPieces,
 * which reads the text as objects[0], hence the start of the paths. No scene is needed, as nothing
 * is built. Extents follow from the fields: a moving block 2 deep that travels 5 gives 7, a wall 2
 * thick revealed at 9 gives 11, and an exhauster 1.5 deep that lands 0 ahead gives 1.5.
 */
namespace BrikHill.Game.Tests.Track.Hazards;

public sealed class HazardContentTests
{
    /// <summary>
    /// Each row holds the JSON, the path of the expected error and a part of its message. A
    /// conflict between fields, such as glass with both stairs and height, is reported at the
    /// object itself, while a fault in a nested object carries the path down to it. An explicit
    /// null does not count as leaving the field out: playerOnly must then still be true or false.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "water" }""", "objects[0].length", "is missing")]
    [InlineData("""{ "kind": "water", "length": 5, "speed": 0 }""", "objects[0].speed", "must be above 0")]
    [InlineData("""{ "kind": "glass", "stairs": 2, "height": 2 }""", "objects[0]", "must give its height once")]
    [InlineData("""{ "kind": "movingObstacle", "travel": [0, 0, -2], "speed": 1 }""", "objects[0].travel", "must not point back")]
    [InlineData("""{ "kind": "movingObstacle", "travel": [0, 0, 0], "speed": 1 }""", "objects[0].travel", "must move the obstacle")]
    [InlineData("""{ "kind": "movingObstacle", "travel": [2, 0, 0] }""", "objects[0].speed", "is missing")]
    [InlineData("""{ "kind": "movingObstacle", "travel": [2, 0, 0], "speed": 1, "size": [1, 0, 1] }""", "objects[0].size", "above 0")]
    [InlineData("""{ "kind": "spinningObstacle", "axis": [0, 0, 0] }""", "objects[0].axis", "would never turn")]
    [InlineData("""{ "kind": "spinningObstacle", "lethal": "yes" }""", "objects[0].lethal", "must be true or false")]
    [InlineData("""{ "kind": "brickExhauster" }""", "objects[0].land", "is missing")]
    [InlineData("""{ "kind": "brickExhauster", "land": [0, 0, -4] }""", "objects[0].land", "must not point back")]
    [InlineData("""{ "kind": "activator", "reveals": [] }""", "objects[0].reveals", "at least one")]
    [InlineData("""{ "kind": "activator", "reveals": [{ "kind": "gap", "at": 2, "length": 3 }] }""", "objects[0].reveals[0].kind", "cannot be revealed")]
    [InlineData("""{ "kind": "activator", "reveals": [{ "kind": "trapdoor", "at": 2 }] }""", "objects[0].reveals[0].kind", "is not a known kind")]
    [InlineData("""{ "kind": "activator", "reveals": [{ "kind": "wall", "at": 2, "stairz": 2 }] }""", "objects[0].reveals[0].stairz", "is not a known field")]
    [InlineData("""{ "kind": "activator", "reveals": [{ "kind": "wall", "at": -1, "stairs": 2 }] }""", "objects[0].reveals[0].at", "must be 0 or more")]
    [InlineData("""{ "kind": "activator", "playerOnly": null, "reveals": [{ "kind": "coin", "at": 1 }] }""", "objects[0].playerOnly", "must be true or false")]
    [InlineData("""{ "kind": "activator", "reveals": [{ "kind": "drift", "at": 1, "velocity": [0, 0, 1], "objects": [{ "kind": "wall", "at": 0, "stairz": 1 }] }] }""",
        "objects[0].reveals[0].objects[0].stairz", "is not a known field")]
    public void A_faulty_object_is_reported_at_its_field(string json, string path, string message)
    {
        // The piece is handed back only when no error was collected, so a single unknown field is
        // enough to lose an otherwise sound object.
        var (piece, errors) = HazardPieces.Read(json);

        Assert.Null(piece);
        // The path must match exactly but the message only in part, so its wording can change
        // around the quoted words. Further errors beside the expected one do not fail the test.
        Assert.Contains(errors, e => e.Path == path && e.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>The loader keeps a piece on its pattern's spline by its extent, so it must reach as far as anything the piece places.</summary>
    [Theory]
    [InlineData("""{ "kind": "water", "length": 6 }""", 6f)]
    [InlineData("""{ "kind": "glass", "stairs": 2, "thickness": 0.3 }""", 0.3f)]
    [InlineData("""{ "kind": "movingObstacle", "size": [1, 1, 2], "travel": [1, 0, 5], "speed": 2 }""", 7f)]
    [InlineData("""{ "kind": "spinningObstacle", "size": [2, 2, 1] }""", 3f)]
    [InlineData("""{ "kind": "brickExhauster", "land": [0, -3, 12] }""", 12f)]
    [InlineData("""{ "kind": "brickExhauster", "land": [2, 0, 0], "depth": 1.5 }""", 1.5f)]
    [InlineData("""{ "kind": "activator", "reveals": [{ "kind": "wall", "at": 9, "stairs": 1, "thickness": 2 }, { "kind": "bricks", "at": 1, "count": 3 }] }""", 11f)]
    public void A_piece_reaches_as_far_as_what_it_places(string json, float extent) =>
        Assert.Equal(extent, HazardPieces.ReadSound(json).Extent, 3);
}
