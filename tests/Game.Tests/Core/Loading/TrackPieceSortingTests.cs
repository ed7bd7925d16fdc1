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
        float[] xs = [-4.01f, -4f, 0f, 3.99f, 4f, 4.01f, 12f];
        foreach (var x in xs)
            new GameObject($"Piece {x}", track.transform).transform.localPosition = new Vector3(x, 0f, 1f);
        var detector = track.AddComponent<testDetector>();
        detector.objectsToOrginize = [track];

        detector.OrginizeChildren();

        Assert.Equal(["straight", "curved"], track.transform.Children.Select(c => c.gameObject.name));
        Assert.Same(track.transform.GetChild(0).gameObject, detector.straight);
        Assert.Same(track.transform.GetChild(1).gameObject, detector.curved);
        Assert.Equal(["Piece -4", "Piece 0", "Piece 3.99", "Piece 4"], Names(detector.straight!));
        Assert.Equal(["Piece -4.01", "Piece 4.01", "Piece 12"], Names(detector.curved!));
        Assert.Equal(new Vector3(4f, 0f, 1f), detector.straight!.transform.GetChild(3).localPosition);
        Assert.Empty(detector.objectsToOrginize);
    }

    static IEnumerable<string> Names(GameObject group) => group.transform.Children.Select(c => c.gameObject.name);
}
