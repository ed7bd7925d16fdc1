using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Authored;

/// <summary>
/// The line pieces are laid along, in the pattern's own space: its spline for a custom-spline
/// pattern, else the pattern's +Z axis from its origin.
/// </summary>
public sealed class PatternPath
{
    readonly Spline? spline;

    internal PatternPath(Spline? spline, bool isLine)
    {
        this.spline = spline;
        IsLine = isLine;
        Length = spline?.CalculateLength() ?? float.PositiveInfinity;
    }

    /// <summary>Whether the path is one straight line, so a long piece can be one box.</summary>
    public bool IsLine { get; }

    public float Length { get; }

    public TrackPose At(float distance)
    {
        if (spline is null)
            return new TrackPose(new Vector3(0f, 0f, distance), Quaternion.Identity);
        var sample = spline.Evaluate(Math.Clamp(distance / Length, 0f, 1f));
        return new TrackPose(sample.position, sample.rotation);
    }
}
