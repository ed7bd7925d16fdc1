/*
 * Checks how launcher objects are read from pattern text, without building anything in a scene.
 * Both tests pass one JSON object to LauncherPieces.Read, which yields either a piece or a list of
 * errors. Bad objects must give exactly one error with the right path and wording, and good ones
 * must report the length of track they take. The messages are compared word for word, so rewording
 * one means changing its row here.
 */
namespace BrikHill.Game.Tests.Track.Launchers;

public sealed class LauncherContentTests
{
    /// <summary>
    /// Each row holds a single mistake. Paths start at objects[0] because the reader is given that
    /// position, and nested objects extend it: a gap inside a drift is reported at
    /// objects[0].objects[0].kind. The jetpack row relies on the check for unknown fields, which
    /// runs after the piece has been read and so sees which fields were used.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "horizontalFan", "length": -2 }""", "objects[0].length", "must be above 0, not -2")]
    [InlineData("""{ "kind": "speedPad", "speedUp": 0 }""", "objects[0].speedUp", "must be above 0, not 0")]
    [InlineData("""{ "kind": "verticalFan", "speedReduction": -0.5 }""", "objects[0].speedReduction", "must be above 0, not -0.5")]
    [InlineData("""{ "kind": "verticalFan", "verticalVelocity": "strong" }""", "objects[0].verticalVelocity", "must be a number, not the text \"strong\"")]
    [InlineData("""{ "kind": "trampoline", "maxVerticalVelocity": 0 }""", "objects[0].maxVerticalVelocity", "must be above 0, not 0")]
    [InlineData("""{ "kind": "turnPad", "turn": "back" }""", "objects[0].turn", "must be one of \"left\", \"right\", not \"back\"")]
    [InlineData("""{ "kind": "turnPad", "arrival": 3 }""", "objects[0].arrival", "must be a text, not the number 3")]
    [InlineData("""{ "kind": "turnPad", "endAhead": "far" }""", "objects[0].endAhead", "must be a number, not the text \"far\"")]
    [InlineData("""{ "kind": "jetpack", "duration": 5 }""", "objects[0].duration", "is not a known field here")]
    [InlineData("""{ "kind": "trampoline", "playerOnly": 1 }""", "objects[0].playerOnly", "must be true or false")]
    [InlineData("""{ "kind": "trampoline", "playerOnly": true, "maxVerticalVelocity": 30 }""", "objects[0].maxVerticalVelocity",
        "has no use with \"playerOnly\": that trampoline always throws the player up at 25")]
    [InlineData("""{ "kind": "turnPad", "playerOnly": "no" }""", "objects[0].playerOnly", "must be true or false")]
    [InlineData("""{ "kind": "drift", "objects": [{ "kind": "coin", "at": 0 }] }""", "objects[0].velocity", "is missing")]
    [InlineData("""{ "kind": "drift", "velocity": [0, 1], "objects": [{ "kind": "coin", "at": 0 }] }""", "objects[0].velocity",
        "must be a list of three numbers [x, y, z], not a list")]
    [InlineData("""{ "kind": "drift", "velocity": [0, 0, 0], "objects": [{ "kind": "coin", "at": 0 }] }""", "objects[0].velocity",
        "must carry the objects somewhere, not [0, 0, 0]")]
    [InlineData("""{ "kind": "drift", "velocity": [0, 0, 2] }""", "objects[0].objects", "is missing")]
    [InlineData("""{ "kind": "drift", "velocity": [0, 0, 2], "objects": [] }""", "objects[0].objects", "must hold at least one object to carry")]
    [InlineData("""{ "kind": "drift", "velocity": [0, 0, 2], "objects": [{ "kind": "gap", "at": 0, "length": 2 }] }""", "objects[0].objects[0].kind",
        "cannot be drifted: a gap cuts the ground, which is laid before anything is drifted")]
    [InlineData("""{ "kind": "drift", "velocity": [0, 0, 2], "objects": [{ "kind": "drift", "at": 0, "velocity": [1, 0, 0], "objects": [{ "kind": "coin", "at": 0 }] }] }""",
        "objects[0].objects[0].kind", "must be one of an activator's reveals: a drift moves from the moment it is shown, and anywhere else that is while the start screen waits")]
    public void A_bad_value_is_one_fault_naming_its_field(string json, string path, string message)
    {
        var (piece, errors) = LauncherPieces.Read(json);

        Assert.Null(piece);
        // Single also fails on a second error, so a field that is rejected for its value must not
        // be reported again, for example as unknown or missing.
        var error = Assert.Single(errors);
        Assert.Equal((path, message), (error.Path, error.Message));
    }

    /// <summary>
    /// Rows that give no size pin the default extents, such as 8 for a horizontal fan and 2 for a
    /// trampoline. The turn pad row shows that endAhead leaves the extent at the pad's length of 5.
    /// In the drift row the coins stand at 2, 4 and 6, and the extent is 6.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "horizontalFan" }""", 8f)]
    [InlineData("""{ "kind": "speedPad", "length": 4, "width": 4, "speedUp": 20 }""", 4f)]
    [InlineData("""{ "kind": "verticalFan", "size": 3 }""", 3f)]
    [InlineData("""{ "kind": "trampoline" }""", 2f)]
    [InlineData("""{ "kind": "turnPad", "turn": "right", "arrival": "left", "length": 5, "endAhead": -1 }""", 5f)]
    [InlineData("""{ "kind": "jetpack" }""", 1.2f)]
    [InlineData("""{ "kind": "drift", "velocity": [1, 0, 0], "objects": [{ "kind": "coins", "at": 2, "count": 3, "spacing": 2 }] }""", 6f)]
    public void Sound_objects_read_with_the_stretch_of_track_they_take(string json, float extent)
    {
        var (piece, errors) = LauncherPieces.Read(json);

        Assert.Empty(errors);
        // The piece can be used without a null check here because Read returns it whenever the
        // error list is empty, provided the kind is known.
        Assert.Equal(extent, piece!.Extent);
    }
}
