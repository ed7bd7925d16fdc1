using System.Collections;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Level.Splines;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Generation;

/// <summary>
/// Assembles a generated level from patterns along the track spline on its own object: a start
/// pattern, ground patterns each appending its piece of track, aerial floors above some, and a
/// finish. Its fields are scene tuning values, so they must be set before the object first
/// becomes active (add it to an inactive object, fill it, then activate; or copy a template).
/// </summary>
public sealed partial class LevelGenerator : SceneSingleton<LevelGenerator>
{
    /// <summary>Raised once a procedural level is complete; the premade path never raises it.</summary>
    public bool IsReady;

    /// <summary>Raised as <see cref="IsReady"/> is set, within the frame, before anything waiting for the level sees it.</summary>
    public event Action? Generated;

    public GeneratorPatterns Patterns = new();
    public SplineParametersData[] SplineParameters = [];
    public PremadeLevel[] PremadeLevels = [];

    /// <summary>Level-object classes that forbid a pattern.</summary>
    public List<Type> ForbiddenKinds = [];

    public List<PatternData> AuthorizedGroundPatterns = [];
    public List<PatternData> AuthorizedAerialPatterns = [];

    Spline? spline;
    SplineGenerator? splineGenerator;

    /// <summary>The track spline that generated-level characters follow; set once the generator has woken.</summary>
    public Spline? Spline => spline;

    /// <summary>The run of the level laid out, handed in by the factory; none outside a game.</summary>
    public LevelRun? Run;

    /// <summary>The level being laid out, 0 outside a game.</summary>
    int CurrentLevel => Run?.Number.Index ?? 0;

    protected override void Awake()
    {
        // The scene is meant to carry the track spline here; a missing one is made rather than left to fail.
        spline = GetComponent<Spline>() ?? gameObject.AddComponent<Spline>();
        spline.space = SplineSpace.Local;
        splineGenerator = new SplineGenerator(spline, FirstSplineParameters(), transform.position, CurrentLevel);
    }

    protected override void Start()
    {
        ForbiddenKinds = DefineForbiddenKinds();
        AuthorizedGroundPatterns = GetAuthorizedPatterns(Patterns.PremadePatterns);
        AuthorizedAerialPatterns = GetAuthorizedPatterns(Patterns.AerialPatterns);
        StartCoroutine(WaitThenGenerate());
        var camera = Camera.main;
        if (camera.IsAlive())
            camera.clearFlags = CameraClearFlags.Skybox;
    }

    // Without parameters (the generator woke before its fields were set) the configured length still bounds the track.
    SplineParametersData FirstSplineParameters()
    {
        if (SplineParameters.Length > 0)
            return SplineParameters[0];
        Log.Error("Level generator: no spline parameters were set before it woke; the track takes the configured length.");
        return new SplineParametersData();
    }

    IEnumerator WaitThenGenerate()
    {
        yield return null;
        if (BootLoader.GeneralConfig.UseAutoGenerator)
            StartCoroutine(GenerateRoutine());
        else
            GeneratePremadeLevelForCurrentLevel();
    }

    void GeneratePremadeLevelForCurrentLevel()
    {
        if (PremadeLevels.Length == 0)
        {
            Log.Error($"Level generator: no premade level to lay out for level {CurrentLevel}.");
            return;
        }
        GenerateLevel(PremadeLevels[CurrentLevel % PremadeLevels.Length]);
    }
}
