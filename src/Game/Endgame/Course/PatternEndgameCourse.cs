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
/// The simpler endgame course of a pattern: steps that shrink from <see cref="startScale"/> to <see cref="endScale"/>,
/// each one step-depth above and ahead of the last, and the pattern's spline led on under the top.
/// </summary>
public sealed class PatternEndgameCourse : LevelObject, IUpdate
{
    public GameObject? boxAndCoins;
    public float RotateSpeed = 50f;
    public Vector3 startPos;
    public readonly List<ScoreStep> boxes = [];
    public readonly List<Transform> coins = [];
    public bool endgameInitialized;
    public BrickPlacement? brickManager;
    public bool hasTurn = true;
    public int numberOfLevels = 100;
    public float startScale = 12f;
    public float endScale = 4.75f;

    public Vector3 chestPosition;
    public Quaternion chestRotation = Quaternion.Identity;
    public Chest.Chest? chest;

    Spline? spline;

    protected override void Awake()
    {
        spline = GetComponentInParent<PatternCustomSpline>()?.m_Spline;
        SpawnEndgame();
        brickManager = FindObjectOfType<MainCharacter>()?.BrickPlacement;
    }

    public override void Initialize()
    {
    }

    public void Update()
    {
        var turn = new Vector3(RotateSpeed * Time.deltaTime, 0f, 0f);
        foreach (var coin in coins)
            coin.Rotate(turn);
    }

    public void StartEndgame()
    {
        if (endgameInitialized || brickManager is null)
            return;
        brickManager.endgameStarted = true;
        endgameInitialized = true;
        TrailController.PutOut();
        StartCoroutine(EndgameSpeedUp.Run(brickManager, boxes));
    }

    public void SpawnEndgame()
    {
        if (boxAndCoins is null)
            return;
        var count = Math.Max(2, numberOfLevels);
        for (var i = 0; i < count; i++)
            SpawnStep(i, count);
        foreach (var coin in coins.TakeLast(2))
            coin.gameObject.SetActive(false);
        var top = boxes[^1];
        chestPosition = (top.LandingPosition?.position ?? top.transform.position) + Vector3.UnitY * EndgameCourse.ChestLift;
        chest = ChestModel.Build(transform, chestPosition, Quaternion.Identity);
        LeadSplineUnderTop(top);
        FirstStepTrigger.Resize(boxes[0]);
        PlaceChest(chest.transform);
    }

    void SpawnStep(int index, int count)
    {
        var copy = Instantiate(boxAndCoins!, Vector3.Zero, boxAndCoins!.transform.rotation, transform);
        copy.SetActive(true);
        copy.transform.localScale = Vector3.One * (startScale - (startScale - endScale) * index / (count - 1));
        var step = copy.GetComponentInChildren<ScoreStep>(true)!;
        CourseSteps.Paint(step, EndgameColors.Ramp(index, count));
        boxes.Add(step);
        if (index > 0)
            startPos += (Vector3.UnitY + Vector3.UnitZ) * (step.Renderer?.bounds.size.Z ?? 0f);
        copy.transform.localPosition = startPos;
        CourseSteps.Label(step, index + 1);
        step.number = index + 1;
        step.totalLevels = count;
        CourseSteps.ThinCoins(copy.transform, false, coins);
    }

    void LeadSplineUnderTop(ScoreStep top)
    {
        if (spline is null || spline.pointCount < 2)
            return;
        var holder = top.Holder?.position ?? top.transform.position;
        var point = spline.GetPoint(1);
        spline.SetPoint(1, point with { position = new Vector3(holder.X, 0f, holder.Z) });
        spline.RebuildImmediate();
    }

    void PlaceChest(Transform placed)
    {
        var first = boxes[0].Holder?.position.Z ?? 0f;
        var second = boxes[1].Holder?.position.Z ?? 0f;
        if (second > first + 0.1f)
            hasTurn = false;
        if (hasTurn)
            chestPosition += -Vector3.UnitX * EndgameCourse.ChestSetBack;
        else
        {
            chestPosition += Vector3.UnitZ * EndgameCourse.ChestSetBack;
            chestRotation = Rotations.Euler(0f, 180f, 0f);
        }
        placed.SetPositionAndRotation(chestPosition, chestRotation);
    }
}
