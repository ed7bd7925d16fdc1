/*
 * Checks how the easierObjects switch is read from JSON, with its show and hide lists of ordinary
 * pieces. Faulty input must yield no piece and an error at the exact field, while sound input must
 * report an extent covering both lists. For example, two shown bricks from 0 and a hidden wall at
 * 6 give 6.5, the wall's far end.
 */
using BrikHill.Game.Tests.Track.Hazards;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class EasierObjectsContentTests
{
    /// <summary>
    /// Either list may be left out, but the two together must hold an object, and that fault is
    /// reported on the switch itself. Faults inside a list carry its name and the entry's index.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "easierObjects" }""", "objects[0]", "at least one object")]
    [InlineData("""{ "kind": "easierObjects", "show": [], "hide": [] }""", "objects[0]", "at least one object")]
    [InlineData("""{ "kind": "easierObjects", "show": { "kind": "wall" } }""", "objects[0].show", "must be a list")]
    [InlineData("""{ "kind": "easierObjects", "hide": [{ "kind": "gap", "at": 0, "length": 2 }] }""", "objects[0].hide[0].kind", "cannot be switched")]
    [InlineData("""{ "kind": "easierObjects", "show": [{ "kind": "ramp", "at": 0 }] }""", "objects[0].show[0].kind", "is not a known kind")]
    [InlineData("""{ "kind": "easierObjects", "hide": [{ "kind": "wall", "at": 1, "stair": 1 }] }""", "objects[0].hide[0].stair", "is not a known field")]
    [InlineData("""{ "kind": "easierObjects", "show": [{ "kind": "bricks", "count": 3 }] }""", "objects[0].show[0].at", "is missing")]
    [InlineData("""{ "kind": "easierObjects", "shown": [{ "kind": "bricks", "at": 0, "count": 3 }] }""", "objects[0].shown", "is not a known field")]
    [InlineData("""{ "kind": "easierObjects", "show": [{ "kind": "drift", "at": 0, "velocity": [1, 0, 0], "objects": [{ "kind": "coin", "at": 0 }] }] }""",
        "objects[0].show[0].kind", "must be one of an activator's reveals")]
    public void A_faulty_switch_is_reported_at_its_field(string json, string path, string message)
    {
        var (piece, errors) = HazardPieces.Read(json);

        Assert.Null(piece);
        // Path and message must match on the same error, though other errors may accompany it.
        Assert.Contains(errors, e => e.Path == path && e.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>The loader keeps the switch on its pattern's spline by its extent, so it reaches as far as either set.</summary>
    [Theory]
    [InlineData("""{ "kind": "easierObjects", "show": [{ "kind": "bricks", "at": 1, "count": 4 }] }""", 4f)]
    [InlineData("""{ "kind": "easierObjects", "show": [{ "kind": "bricks", "at": 0, "count": 2 }], "hide": [{ "kind": "wall", "at": 6, "stairs": 1 }] }""", 6.5f)]
    public void A_switch_reaches_as_far_as_what_it_places(string json, float extent) =>
        Assert.Equal(extent, HazardPieces.ReadSound(json).Extent, 3);
}
