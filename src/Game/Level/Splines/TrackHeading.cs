using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Splines;

/// <summary>
/// Which way the track runs as it reaches a place. Every appended piece starts with a point on
/// the track's previous end, so where a bend begins the track has two headings: the one it
/// arrives with, which is the frame the piece was laid in, and the piece's own, already turned
/// by the bend. A pattern placed there must take the first, or its bend is counted twice.
/// </summary>
public static class TrackHeading
{
    // Far enough back to leave the empty stretch of a junction whatever the rounding of a start
    // percent on a long track, short enough that a curved stretch has not turned on the way.
    const float StepBack = 0.01f;

    /// <summary>The track's rotation just before <paramref name="percent"/>; at the track's start, its rotation there.</summary>
    public static Quaternion ArrivingAt(Spline track, double percent)
    {
        var length = track.CalculateLength();
        var before = length > 0f ? percent - StepBack / length : percent;
        return track.Evaluate(before).rotation;
    }
}
