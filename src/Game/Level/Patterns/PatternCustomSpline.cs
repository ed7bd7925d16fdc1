using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Patterns;

/// <summary>A pattern with its own spline: the kind the generator places on the track.</summary>
public sealed class PatternCustomSpline : Pattern
{
    public Spline? Spline;
    public float EntryHeight;
    public float ExitHeight;
    public Vector3 AuthoredAerialPlaceholder = new(0f, 12f, 0f);

    /// <summary>The spline's points in world space as last saved; procedural levels read this, not the live spline.</summary>
    public SplinePoint[] SavedPoints = [];

    public override float SectionLength => Spline?.CalculateLength(0, 1) ?? 0f;

    public override Vector3 AerialPlaceholder => AuthoredAerialPlaceholder;

    /// <summary>The spline's first point lifted by the entry height; follows the pattern wherever it is placed.</summary>
    public override Vector3 EntryPointGround => GroundPoint(0) + EntryHeight * Vector3.UnitY;

    /// <summary>The spline's last point lifted by the exit height; follows the pattern wherever it is placed.</summary>
    public override Vector3 ExitPointGround => GroundPoint(LastPointIndex) + ExitHeight * Vector3.UnitY;

    int LastPointIndex => Spline is null ? 0 : Spline.pointCount - 1;

    /// <summary>The saved points in relative form: the first at the origin, each later one as its step from the one before.</summary>
    public SplinePoint[] SavedPointSteps()
    {
        var relative = new SplinePoint[SavedPoints.Length];
        for (var i = 0; i < SavedPoints.Length; i++)
        {
            var cached = SavedPoints[i];
            var step = i == 0 ? Vector3.Zero : cached.position - SavedPoints[i - 1].position;
            relative[i] = cached with { type = SplinePointType.SmoothMirrored, position = step };
            Log.Trace($"444444~~~~ {cached.position}");
            Log.Trace($"55555 ~~~~ {step}");
        }
        return relative;
    }

    /// <summary>Copies the spline's points, in world space, into the cache; an authoring command.</summary>
    public void SavePoints()
    {
        if (Spline is null)
        {
            ReportMissingSpline();
            return;
        }
        SavedPoints = Spline.GetPoints(SplineSpace.World);
    }

    protected override void Start()
    {
        if (Spline is null)
        {
            ReportMissingSpline();
            return;
        }
        // The characters follow the track spline; this one only ever supplied points. A spline
        // authored on the root itself stays, or the whole piece would vanish with it.
        if (Spline.gameObject != gameObject)
            Spline.gameObject.SetActive(false);
        IsInitialized = true;
    }

    // Without a spline the ground is taken at the pattern's origin, where authored splines start,
    // so a pattern reported as broken still leaves the level buildable.
    Vector3 GroundPoint(int index) =>
        Spline.IsAlive() && Spline.pointCount > 0 ? Spline.GetPointPosition(index, SplineSpace.World) : transform.position;

    void ReportMissingSpline() => Log.Error("Warning : this pattern needs a reference to its custom splineComputer : " + name);
}
