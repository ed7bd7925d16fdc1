using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core.Loading;

/// <summary>An authoring aid that sorts a track's pieces into a "straight" and a "curved" group by how far they sit from the middle.</summary>
public sealed class testDetector : Component
{
    // Pieces further than this to either side of the middle belong to a bend.
    const float StraightHalfWidth = 4f;

    public GameObject? straight;
    public GameObject? curved;
    public List<GameObject> objectsToOrginize = [];

    public void OrginizeChildren()
    {
        objectsToOrginize = [];
        // Taken before the groups are added and before any piece moves, so moving one skips none.
        var pieces = transform.Children.ToList();
        straight = new GameObject("straight", transform);
        curved = new GameObject("curved", transform);
        foreach (var piece in pieces)
        {
            var x = piece.localPosition.X;
            var group = x > StraightHalfWidth || x < -StraightHalfWidth ? curved : straight;
            piece.SetParent(group.transform);
        }
    }
}
