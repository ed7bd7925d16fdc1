/*
 * Runs the track piece sorter once over a track whose pieces lie at and around the limit, then
 * checks the groups it made. The sorter reads the objects listed in ObjectsToOrganise, moves their
 * children under two new groups and empties the list.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core.Loading;

namespace BrikHill.Game.Tests.Core.Loading;

public sealed class TrackPieceSortingTests
{
    [Fact]
    public void Pieces_within_four_units_of_the_middle_go_to_straight_and_the_rest_to_curved()
    {
        using var runtime = new RuntimeFixture();
        var track = new GameObject("Track");
        // Both limits are inclusive: -4 and 4 go to straight, while -4.01 and 4.01 go to curved.
        float[] xs = [-4.01f, -4f, 0f, 3.99f, 4f, 4.01f, 12f];
        foreach (var x in xs)
            new GameObject($"Piece {x}", track.transform).transform.localPosition = new Vector3(x, 0f, 1f);
        var detector = track.AddComponent<TrackPieceSorter>();
        detector.ObjectsToOrganise = [track];

        detector.OrganiseChildren();

        // Only the two groups remain directly under the track, so no piece was left behind.
        Assert.Equal(["straight", "curved"], track.transform.Children.Select(c => c.gameObject.name));
        Assert.Same(track.transform.GetChild(0).gameObject, detector.Straight);
        Assert.Same(track.transform.GetChild(1).gameObject, detector.Curved);
        Assert.Equal(["Piece -4", "Piece 0", "Piece 3.99", "Piece 4"], Names(detector.Straight!));
        Assert.Equal(["Piece -4.01", "Piece 4.01", "Piece 12"], Names(detector.Curved!));
        // Child 3 is the piece at x = 4; moving it to the group must leave its local position as
        // it was.
        Assert.Equal(new Vector3(4f, 0f, 1f), detector.Straight!.transform.GetChild(3).localPosition);
        Assert.Empty(detector.ObjectsToOrganise);
    }

    static IEnumerable<string> Names(GameObject group) => group.transform.Children.Select(c => c.gameObject.name);
}
