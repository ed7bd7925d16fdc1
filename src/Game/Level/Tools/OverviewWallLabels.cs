using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Tools;

/// <summary>
/// For a level preview: over every wall, how many stairs it takes to climb, which a wall seen from
/// afar does not tell by itself.
/// </summary>
public static class OverviewWallLabels
{
    public const string LabelName = "WallStairs";

    // A share of how far the columns are seen from. One size for all: a wall near a column's end
    // shows in the next column too, nearer its camera, where a size fitted to its own column would loom.
    const float SizeForDistance = 0.03f;

    static readonly Color Fill = new(1f, 1f, 1f);
    static readonly Color Edge = new(0.1f, 0.1f, 0.12f);

    /// <summary>Puts a label over each wall, sized for how far <paramref name="views"/> look from.</summary>
    public static void Place(IEnumerable<MeshRenderer> renderers, IReadOnlyList<OverviewView> views)
    {
        if (views.Count == 0)
            return;
        var size = views.Average(v => Vector3.Distance(v.Camera.transform.position, v.Segment.center)) * SizeForDistance;
        foreach (var wall in renderers.Where(IsWall))
        {
            var bounds = wall.bounds;
            var holder = new GameObject(LabelName);
            holder.transform.position = new Vector3(bounds.center.X, bounds.max.Y + size * 0.8f, bounds.center.Z);
            var text = holder.AddComponent<WorldText>();
            text.text = Stairs(bounds.size.Y).ToString(System.Globalization.CultureInfo.InvariantCulture);
            text.fontSize = size;
            text.color = Fill;
            text.outlineColor = Edge;
            text.outlineWidth = 0.08f;
            text.faceCamera = true;
        }
    }

    /// <summary>The stairs a climb of <paramref name="height"/> takes, never fewer than one.</summary>
    public static int Stairs(float height) => Math.Max(1, (int)MathF.Round(height / TrackUnits.StairHeight));

    // Moving and spinning blocks carry the walls' tag too; they are level objects, walls are not.
    static bool IsWall(MeshRenderer renderer) =>
        renderer.CompareTag(WallPiece.Tag) && renderer.GetComponentInParent<LevelObject>() is null;
}
