using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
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

    public override Vector3 AerialPlaceHolder => m_AerialPlaceHolder;

    /// <summary>The spline's first point lifted by the entry height; follows the pattern wherever it is placed.</summary>
    public override Vector3 EntryPointGround => GroundPoint(0) + m_EntryHeight * Vector3.UnitY;

    /// <summary>The spline's last point lifted by the exit height; follows the pattern wherever it is placed.</summary>
    public override Vector3 ExitPointGround => GroundPoint(LastPointIndex) + m_ExitHeight * Vector3.UnitY;

    int LastPointIndex => m_Spline is null ? 0 : m_Spline.pointCount - 1;

    /// <summary>The cached points in relative form: the first at the origin, each later one as its step from the one before.</summary>
    public SplinePoint[] GetSplinePoints()
    {
        var relative = new SplinePoint[SplinePointsCache.Length];
        for (var i = 0; i < SplinePointsCache.Length; i++)
        {
            var cached = SplinePointsCache[i];
            var step = i == 0 ? Vector3.Zero : cached.position - SplinePointsCache[i - 1].position;
            relative[i] = cached with { type = SplinePointType.SmoothMirrored, position = step };
            Log.Trace($"444444~~~~ {cached.position}");
            Log.Trace($"55555 ~~~~ {step}");
        }
        return relative;
    }

    /// <summary>Copies the spline's points, in world space, into the cache; an authoring command.</summary>
    public void SavePoints()
    {
        if (m_Spline is null)
        {
            ReportMissingSpline();
            return;
        }
        SplinePointsCache = m_Spline.GetPoints(SplineSpace.World);
    }

    protected override void Start()
    {
        if (m_Spline is null)
        {
            ReportMissingSpline();
            return;
        }
        // The characters follow the track spline; this one only ever supplied points. A spline
        // authored on the root itself stays, or the whole piece would vanish with it.
        if (m_Spline.gameObject != gameObject)
            m_Spline.gameObject.SetActive(false);
        IsInitialized = true;
    }

    // Without a spline the ground is taken at the pattern's origin, where authored splines start,
    // so a pattern reported as broken still leaves the level buildable.
    Vector3 GroundPoint(int index) =>
        m_Spline.IsAlive() && m_Spline.pointCount > 0 ? m_Spline.GetPointPosition(index, SplineSpace.World) : transform.position;

    void ReportMissingSpline() => Log.Error("Warning : this pattern needs a reference to its custom splineComputer : " + name);
}
