using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Patterns;

/// <summary>A pattern with its own spline: the kind the generator places on the track.</summary>
public sealed class PatternCustomSpline : Pattern
{
    public Spline? m_Spline;
    public float m_EntryHeight;
    public float m_ExitHeight;
    public Vector3 m_AerialPlaceHolder = new(0f, 12f, 0f);

    /// <summary>The spline's points in world space as last saved; procedural levels read this, not the live spline.</summary>
    public SplinePoint[] SplinePointsCache = [];

    public override float CalculateSectionLength => m_Spline?.CalculateLength(0, 1) ?? 0f;
}
