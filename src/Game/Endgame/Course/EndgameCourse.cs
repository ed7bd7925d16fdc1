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
    public const float EndWallSetBack = 4.9f;

    public GameObject? Template;
    public Vector3 StartPosition;
    public float StepSpacing = StepTemplate.Depth;
    public GameObject? EndWall;
    public Transform? Player;
    public readonly List<ScoreStep> Steps = [];
    public bool PlayerStarted;
    public bool OpponentStarted;
    public BrickPlacement? PlayerBrickPlacement;
    public OpponentBrickPlacement? OpponentBrickPlacement;
    public readonly List<Transform> Coins = [];
    public int OrdinarySteps = 100;
    public float CourseLift = 4.756566f;
    public bool IsRotated;

    protected override void Start()
    {
        PlayerBrickPlacement = FindObjectOfType<MainCharacter>()?.BrickPlacement;
        Player = PlayerBrickPlacement?.transform;
        OpponentBrickPlacement = FindObjectOfType<OpponentBrickPlacement>();
        StartPosition += Vector3.UnitY * CourseLift;
        SpawnEndgame();
        if (EndWall is not null)
        {
            PlaceEndWall(EndWall);
            if (Cohort.Is(Cohorts.RaceMode))
                WidenForRace(EndWall);
            EndWall.SetActive(true);
        }
    }

    /// <summary>Just past the last step, so a runner with bricks to spare climbs no further than the course and comes down onto it.</summary>
    void PlaceEndWall(GameObject wall)
    {
        if (Steps.Count == 0)
            return;
        var last = Steps[^1];
        var top = last.Holder?.position ?? last.transform.position;
        wall.transform.SetPositionAndRotation(top + transform.forward * EndWallSetBack, transform.rotation);
        if (wall.GetComponent<EndgameBackstop>() is { } backstop)
            backstop.LastStep = last;
    }

    public void StartEndgame()
    {
        if (PlayerStarted || PlayerBrickPlacement is null)
            return;
        PlayerBrickPlacement.EndgameStarted = true;
        PlayerStarted = true;
        TrailController.PutOut();
        StartCoroutine(SpeedUpLaying(PlayerBrickPlacement));
    }

    public void StartOpponentEndgame()
    {
        if (OpponentStarted)
            return;
        OpponentBrickPlacement ??= FindObjectOfType<OpponentBrickPlacement>();
        if (OpponentBrickPlacement is null)
            return;
        OpponentBrickPlacement.EndgameStarted = true;
        if (OpponentBrickPlacement.GetComponent<OpponentCharacter>() is { } opponent)
            StartCoroutine(EndOpponentExtras(opponent));
        OpponentStarted = true;
        StartCoroutine(SpeedUpLaying(OpponentBrickPlacement));
    }

    public IEnumerator SpeedUpLaying(BrickPlacement brickPlacement) => EndgameSpeedUp.Run(brickPlacement, Steps);

    static IEnumerator EndOpponentExtras(OpponentCharacter opponent)
    {
        yield return new WaitForSeconds(OpponentEndingDelay);
        opponent.StartEndingPhase();
    }

    static void WidenForRace(GameObject wall)
    {
        var distance = GameManager.Instance?.RaceLaneDistance ?? 0f;
        var scale = wall.transform.localScale;
        wall.transform.localScale = scale with { X = scale.X + distance };
        wall.transform.position -= wall.transform.right * (distance / 2f);
        wall.tag = CharacterCollisionDetector.NonLethalObstacleTag;
    }
}
