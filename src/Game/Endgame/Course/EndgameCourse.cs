using System.Collections;
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// The endgame course of a level: builds its score steps, coins and the chest's place when it first
/// becomes active, and speeds up the brick laying of a runner that enters the endgame zone.
/// </summary>
public sealed partial class EndgameCourse : Component
{
    public const float OpponentEndingDelay = 1f;
    /// <summary>From the last step's centre to the wall's: its face stands just behind a chest set back on that step.</summary>
    public const float ObstacleWallSetBack = 4.9f;

    public GameObject? boxAndCoins;
    public Vector3 startPos;
    public float offset = StepTemplate.Depth;
    public GameObject? obstacleWall;
    public Transform? player;
    public readonly List<ScoreStep> boxes = [];
    public bool endgameInitialized;
    public bool endgameInitializedAI;
    public BrickPlacement? brickManager;
    public AIBrickPlacement? aiBrickManager;
    public readonly List<Transform> coins = [];
    public int numberOfLevels = 100;
    public float endScale = 4.756566f;
    public bool isRotated;

    protected override void Start()
    {
        brickManager = FindObjectOfType<MainCharacter>()?.BrickPlacement;
        player = brickManager?.transform;
        aiBrickManager = FindObjectOfType<AIBrickPlacement>();
        startPos += Vector3.UnitY * endScale;
        SpawnEndgame();
        if (obstacleWall is not null)
        {
            PlaceObstacleWall(obstacleWall);
            if (Cohort.Is(Constants.AB.AB_RaceMode))
                WidenForRace(obstacleWall);
            obstacleWall.SetActive(true);
        }
    }

    /// <summary>Just past the last step, so a runner with bricks to spare climbs no further than the course and comes down onto it.</summary>
    void PlaceObstacleWall(GameObject wall)
    {
        if (boxes.Count == 0)
            return;
        var last = boxes[^1];
        var top = last.Holder?.position ?? last.transform.position;
        wall.transform.SetPositionAndRotation(top + transform.forward * ObstacleWallSetBack, transform.rotation);
        if (wall.GetComponent<EndgameBackstop>() is { } backstop)
            backstop.lastStep = last;
    }

    public void StartEndgame()
    {
        if (endgameInitialized || brickManager is null)
            return;
        brickManager.endgameStarted = true;
        endgameInitialized = true;
        TrailController.PutOut();
        StartCoroutine(DecreaseOffset(brickManager));
    }

    public void StartEndgameAI()
    {
        if (endgameInitializedAI)
            return;
        aiBrickManager ??= FindObjectOfType<AIBrickPlacement>();
        if (aiBrickManager is null)
            return;
        aiBrickManager.endgameStarted = true;
        if (aiBrickManager.GetComponent<IACharacter>() is { } opponent)
            StartCoroutine(EndOpponentExtras(opponent));
        endgameInitializedAI = true;
        StartCoroutine(DecreaseOffset(aiBrickManager));
    }

    public IEnumerator DecreaseOffset(BrickPlacement brickPlacement) => EndgameSpeedUp.Run(brickPlacement, boxes);

    static IEnumerator EndOpponentExtras(IACharacter opponent)
    {
        yield return new WaitForSeconds(OpponentEndingDelay);
        opponent.StartEndingPhase();
    }

    static void WidenForRace(GameObject wall)
    {
        var distance = GameManager.Instance?.distanceBetweenRace ?? 0f;
        var scale = wall.transform.localScale;
        wall.transform.localScale = scale with { X = scale.X + distance };
        wall.transform.position -= wall.transform.right * (distance / 2f);
        wall.tag = CharacterCollisionDetector.NonLethalObstacleTag;
    }
}
