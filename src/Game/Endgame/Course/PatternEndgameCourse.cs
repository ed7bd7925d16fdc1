/*
 * Builds a finished staircase, chest and spline end while waking, then waits for the endgame zone
 * to call StartEndgame when the player enters. Awake fixes the order: the spline is looked up
 * first because spawning moves one of its points, and the player's brick builder is taken last.
 * Steps is shared with the speed-up coroutine, which runs for as long as the list holds anything.
 * Without a template no steps or chest exist.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// The simpler endgame course of a pattern: steps that shrink from <see cref="StartScale"/> to <see cref="EndScale"/>,
/// each one step-depth above and ahead of the last, and the pattern's spline led on under the top.
/// </summary>
public sealed class PatternEndgameCourse : LevelObject, IUpdate
{
    public GameObject? Template;
    public float CoinSpinSpeed = 50f;
    /// <summary>
    /// Local position of the first step; spawning advances it, so afterwards it holds the top
    /// step's position.
    /// </summary>
    public Vector3 StartPosition;
    public readonly List<ScoreStep> Steps = [];
    public readonly List<Transform> Coins = [];
    public bool PlayerStarted;
    public BrickPlacement? PlayerBrickPlacement;
    /// <summary>
    /// Only ever cleared here, when the steps turn out to advance along world Z.
    /// </summary>
    public bool HasTurn = true;
    public int StepCount = 100;
    public float StartScale = 12f;
    public float EndScale = 4.75f;

    public Vector3 ChestPosition;
    public Quaternion ChestRotation = Quaternion.Identity;
    public Chest.Chest? Chest;

    Spline? spline;

    protected override void Awake()
    {
        spline = GetComponentInParent<PatternCustomSpline>()?.Spline;
        SpawnEndgame();
        PlayerBrickPlacement = FindObjectOfType<MainCharacter>()?.BrickPlacement;
    }

    public override void Initialize()
    {
    }

    public void Update()
    {
        var turn = new Vector3(CoinSpinSpeed * Time.deltaTime, 0f, 0f);
        foreach (var coin in Coins)
            coin.Rotate(turn);
    }

    public void StartEndgame()
    {
        // The zone calls this on each player entry. A second coroutine would reset the interval
        // and then shorten it twice per frame.
        if (PlayerStarted || PlayerBrickPlacement is null)
            return;
        PlayerBrickPlacement.EndgameStarted = true;
        PlayerStarted = true;
        TrailController.PutOut();
        StartCoroutine(EndgameSpeedUp.Run(PlayerBrickPlacement, Steps));
    }

    public void SpawnEndgame()
    {
        if (Template is null)
            return;
        // At least two, since the scale divides by count - 1 and PlaceChest reads Steps[1].
        var count = Math.Max(2, StepCount);
        for (var i = 0; i < count; i++)
            SpawnStep(i, count);
        foreach (var coin in Coins.TakeLast(2))
            coin.gameObject.SetActive(false);
        var top = Steps[^1];
        ChestPosition = (top.LandingPosition?.position ?? top.transform.position) + Vector3.UnitY * EndgameCourse.ChestLift;
        Chest = ChestModel.Build(transform, ChestPosition, Quaternion.Identity);
        LeadSplineUnderTop(top);
        FirstStepTrigger.Resize(Steps[0]);
        PlaceChest(Chest.transform);
    }

    void SpawnStep(int index, int count)
    {
        var copy = Instantiate(Template!, Vector3.Zero, Template!.transform.rotation, transform);
        copy.SetActive(true);
        // Linear from first to last: with three steps and the default scales, 12, 8.375 and 4.75.
        // Set before the bounds are read below, so each step advances by its own scaled depth.
        copy.transform.localScale = Vector3.One * (StartScale - (StartScale - EndScale) * index / (count - 1));
        var step = copy.GetComponentInChildren<ScoreStep>(true)!;
        CourseSteps.Paint(step, EndgameColors.Ramp(index, count));
        Steps.Add(step);
        if (index > 0)
            StartPosition += (Vector3.UnitY + Vector3.UnitZ) * (step.Renderer?.bounds.size.Z ?? 0f);
        copy.transform.localPosition = StartPosition;
        CourseSteps.Label(step, index + 1);
        step.Number = index + 1;
        // With every step counted as ordinary, only the top one passes ScoreStep.IsRainbowStep.
        step.OrdinarySteps = count;
        CourseSteps.ThinCoins(copy.transform, false, Coins);
    }

    void LeadSplineUnderTop(ScoreStep top)
    {
        if (spline is null || spline.pointCount < 2)
            return;
        var holder = top.Holder?.position ?? top.transform.position;
        var point = spline.GetPoint(1);
        // Only the second point moves, to ground height below the top step; its other values are
        // kept.
        spline.SetPoint(1, point with { position = new Vector3(holder.X, 0f, holder.Z) });
        spline.RebuildImmediate();
    }

    void PlaceChest(Transform placed)
    {
        // World positions reveal the heading: a course turned sideways gains no Z between its
        // first two steps. Missing holders read as 0 and leave HasTurn as set.
        var first = Steps[0].Holder?.position.Z ?? 0f;
        var second = Steps[1].Holder?.position.Z ?? 0f;
        if (second > first + 0.1f)
            HasTurn = false;
        if (HasTurn)
            ChestPosition += -Vector3.UnitX * EndgameCourse.ChestSetBack;
        else
        {
            ChestPosition += Vector3.UnitZ * EndgameCourse.ChestSetBack;
            ChestRotation = Rotations.Euler(0f, 180f, 0f);
        }
        placed.SetPositionAndRotation(ChestPosition, ChestRotation);
    }
}
