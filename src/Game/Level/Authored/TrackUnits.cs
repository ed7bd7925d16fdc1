using System.Numerics;

namespace BrikHill.Game.Level.Authored;

/// <summary>The sizes content is measured in when a file leaves them out.</summary>
public static class TrackUnits
{
    /// <summary>How wide the track is: the default width of ground, walls and the finish line.</summary>
    public const float TrackWidth = 4f;

    /// <summary>
    /// How much one laid brick raises a climb: a wall "stairs" high is this many times that. A runner
    /// climbs 13 units a second and lays a brick every 0.07 s (content/characters/runner.json).
    /// </summary>
    public const float StairHeight = 0.91f;

    /// <summary>The size of one loose brick lying on the track.</summary>
    public static readonly Vector3 BrickSize = new(0.5f, 0.25f, 0.35f);

    /// <summary>The longest straight box that stands in for ground on a curved spline.</summary>
    public const float CurvedSegmentLength = 2f;

    /// <summary>How far a piece may overhang its pattern's spline before it counts as outside it.</summary>
    public const float Tolerance = 1e-3f;
}
