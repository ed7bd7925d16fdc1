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

    public GeneratorPatterns m_Patterns = new();
    public SplineParametersData[] m_SplineParametersDatas = [];
    public PremadeLevel[] m_PremadeLevel = [];

    /// <summary>Level-object classes that forbid a pattern.</summary>
    public List<Type> m_Exceptions = [];

    public List<PatternData> m_AuthorizedGroundPatterns = [];
    public List<PatternData> m_AuthorizedAerialPatterns = [];

    Spline? m_Spline;
    SplineGenerator? m_SplineGenerator;

    /// <summary>The track spline that generated-level characters follow; set once the generator has woken.</summary>
    public Spline? Spline => m_Spline;

    /// <summary>The level being played, 0 when no game manager runs.</summary>
    static int CurrentLevel => GameManager.Instance?.CurrentLevel ?? 0;

    protected override void Awake()
    {
        // The scene is meant to carry the track spline here; a missing one is made rather than left to fail.
        m_Spline = GetComponent<Spline>() ?? gameObject.AddComponent<Spline>();
        m_Spline.space = SplineSpace.Local;
        m_SplineGenerator = new SplineGenerator(m_Spline, FirstSplineParameters(), transform.position, CurrentLevel);
    }

    protected override void Start()
    {
        m_Exceptions = DefineExceptions();
        m_AuthorizedGroundPatterns = GetAuthorizedPatterns(m_Patterns.m_PremadePatterns);
        m_AuthorizedAerialPatterns = GetAuthorizedPatterns(m_Patterns.m_AerialPatterns);
        StartCoroutine(WaitThenGenerate());
        var camera = Camera.main;
        if (camera.IsAlive())
            camera.clearFlags = CameraClearFlags.Skybox;
    }

    // Without parameters (the generator woke before its fields were set) the configured length still bounds the track.
    SplineParametersData FirstSplineParameters()
    {
        if (m_SplineParametersDatas.Length > 0)
            return m_SplineParametersDatas[0];
        Log.Error("Level generator: no spline parameters were set before it woke; the track takes the configured length.");
        return new SplineParametersData();
    }

    IEnumerator WaitThenGenerate()
    {
        yield return null;
        if (BootLoader.GeneralConfig.UseAutoGenerator)
            StartCoroutine(IGenerate());
        else
            GeneratePremadeLevelForCurrentLevel();
    }

    void GeneratePremadeLevelForCurrentLevel()
    {
        if (m_PremadeLevel.Length == 0)
        {
            Log.Error($"Level generator: no premade level to lay out for level {CurrentLevel}.");
            return;
        }
        GenerateLevel(m_PremadeLevel[CurrentLevel % m_PremadeLevel.Length]);
    }
}
