using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Splines;

/// <summary>
/// Grows the track spline of a generated level: a 5-unit stub, then one piece per placed
/// pattern, within a length budget. Seeds the shared generator with the level number, so the
/// whole generation that follows comes out the same for the same level.
/// </summary>
public sealed class SplineGenerator
{
    const float StubLength = 5f;

    readonly Spline track;
    readonly SplineParametersData budget;
    readonly Vector3 origin;

    public SplineGenerator(Spline spline, SplineParametersData parameters, Vector3 initPosition, int levelToGenerate)
    {
        GameRandom.InitState(levelToGenerate);
        track = spline;
        budget = parameters;
        origin = initPosition;
        track.space = SplineSpace.Local;
        // White points of size 1 facing up; their handles are the track's (TrackHandles).
        SplinePoint[] stub = [new(origin), new(origin + StubLength * Vector3.UnitZ)];
        TrackHandles.Smooth(stub);
        track.SetPoints(stub, SplineSpace.World);
        track.RebuildImmediate();
    }

    /// <summary>Whether the budget left is at least the least a ground pattern needs; the next pattern's own length is not counted.</summary>
    public bool IsEnoughSpaceForNewPattern =>
        budget.LengthTotal - track.CalculateLength(0, 1) >= budget.LengthPatternMin;

    /// <summary>
    /// Reads the points as offsets from the track's end, in a frame whose forward is the track's
    /// direction there, turns them into world space in place and appends them.
    /// </summary>
    public void AppendCustomSpline(SplinePoint[] splinePoints, out double startPercentPos)
    {
        var endForward = track.Evaluate(1).forward;
        var end = track.GetPointPosition(track.pointCount - 1, SplineSpace.World);
        var turn = Rotations.LookRotation(endForward, Vector3.UnitY);
        for (var i = 0; i < splinePoints.Length; i++)
        {
            var point = splinePoints[i];
            splinePoints[i] = point with
            {
                position = end + Vector3.Transform(point.position, turn),
                tangent = Vector3.Transform(point.tangent, turn),
                tangent2 = Vector3.Transform(point.tangent2, turn),
            };
        }
        AppendSplineToRoad(splinePoints, out startPercentPos);
    }

    /// <summary>Appends points already in world space; gives the percent of the new track where they begin.</summary>
    public void AppendSplineToRoad(SplinePoint[] splinePoints, out double newSplineStartPercentPos)
    {
        var lengthBefore = track.CalculateLength(0, 1);
        var current = track.GetPoints(SplineSpace.World);
        var road = new SplinePoint[current.Length + splinePoints.Length];
        current.CopyTo(road, 0);
        splinePoints.CopyTo(road, current.Length);
        TrackHandles.Smooth(road);
        track.SetPoints(road, SplineSpace.World);
        track.RebuildImmediate();
        var lengthAfter = track.CalculateLength(0, 1);
        var added = lengthAfter - lengthBefore;
        Log.Trace($"12121212 ~~~ {lengthAfter}   {added}   {lengthAfter}   {lengthBefore}   {road.Length}");
        newSplineStartPercentPos = 1f - added / lengthAfter;
    }
}
