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

    readonly Spline m_Spline;
    readonly SplineParametersData m_SplineParameters;
    readonly Vector3 m_InitPosition;

    public SplineGenerator(Spline _Spline, SplineParametersData _SplineParameters, Vector3 _InitPosition, int _LevelToGenerate)
    {
        GameRandom.InitState(_LevelToGenerate);
        m_Spline = _Spline;
        m_SplineParameters = _SplineParameters;
        m_InitPosition = _InitPosition;
        m_Spline.space = SplineSpace.Local;
        // White points of size 1 facing up; their handles are the track's (TrackHandles).
        SplinePoint[] stub = [new(m_InitPosition), new(m_InitPosition + StubLength * Vector3.UnitZ)];
        TrackHandles.Smooth(stub);
        m_Spline.SetPoints(stub, SplineSpace.World);
        m_Spline.RebuildImmediate();
    }

    /// <summary>Whether the budget left is at least the least a ground pattern needs; the next pattern's own length is not counted.</summary>
    public bool IsEnoughSpaceForNewPattern =>
        m_SplineParameters.m_LengthTotal - m_Spline.CalculateLength(0, 1) >= m_SplineParameters.m_LengthPatternMin;

    /// <summary>
    /// Reads the points as offsets from the track's end, in a frame whose forward is the track's
    /// direction there, turns them into world space in place and appends them.
    /// </summary>
    public void AppendCustomSpline(SplinePoint[] _SplinePoints, out double _StartPercentPos)
    {
        var endForward = m_Spline.Evaluate(1).forward;
        var end = m_Spline.GetPointPosition(m_Spline.pointCount - 1, SplineSpace.World);
        var turn = Rotations.LookRotation(endForward, Vector3.UnitY);
        for (var i = 0; i < _SplinePoints.Length; i++)
        {
            var point = _SplinePoints[i];
            _SplinePoints[i] = point with
            {
                position = end + Vector3.Transform(point.position, turn),
                tangent = Vector3.Transform(point.tangent, turn),
                tangent2 = Vector3.Transform(point.tangent2, turn),
            };
        }
        AppendSplineToRoad(_SplinePoints, out _StartPercentPos);
    }

    /// <summary>Appends points already in world space; gives the percent of the new track where they begin.</summary>
    public void AppendSplineToRoad(SplinePoint[] _SplinePoints, out double _NewSplineStartPercentPos)
    {
        var lengthBefore = m_Spline.CalculateLength(0, 1);
        var current = m_Spline.GetPoints(SplineSpace.World);
        var road = new SplinePoint[current.Length + _SplinePoints.Length];
        current.CopyTo(road, 0);
        _SplinePoints.CopyTo(road, current.Length);
        TrackHandles.Smooth(road);
        m_Spline.SetPoints(road, SplineSpace.World);
        m_Spline.RebuildImmediate();
        var lengthAfter = m_Spline.CalculateLength(0, 1);
        var added = lengthAfter - lengthBefore;
        Log.Trace($"12121212 ~~~ {lengthAfter}   {added}   {lengthAfter}   {lengthBefore}   {road.Length}");
        _NewSplineStartPercentPos = 1f - added / lengthAfter;
    }
}
