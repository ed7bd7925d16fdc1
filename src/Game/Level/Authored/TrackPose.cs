using System.Numerics;

namespace BrikHill.Game.Level.Authored;

/// <summary>A place on a pattern's track in the pattern's own space: where it is and which way the track runs there.</summary>
public readonly record struct TrackPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The point <paramref name="across"/> units to the right of the track and <paramref name="up"/> above it.</summary>
    public Vector3 Offset(float across, float up) => Position + Vector3.Transform(new Vector3(across, up, 0f), Rotation);
}
