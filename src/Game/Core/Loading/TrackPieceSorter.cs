using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core.Loading;

/// <summary>An authoring aid that sorts a track's pieces into a "straight" and a "curved" group by how far they sit from the middle.</summary>
public sealed class TrackPieceSorter : Component
{
    // Pieces further than this to either side of the middle belong to a bend.
    const float StraightHalfWidth = 4f;

    public GameObject? Straight;
    public GameObject? Curved;
    public List<GameObject> ObjectsToOrganise = [];

    public void OrganiseChildren()
    {
        ObjectsToOrganise = [];
        // Taken before the groups are added and before any piece moves, so moving one skips none.
        var pieces = transform.Children.ToList();
        Straight = new GameObject("straight", transform);
        Curved = new GameObject("curved", transform);
        foreach (var piece in pieces)
        {
            var x = piece.localPosition.X;
            var group = x > StraightHalfWidth || x < -StraightHalfWidth ? Curved : Straight;
            piece.SetParent(group.transform);
        }
    }
}
