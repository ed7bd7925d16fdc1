using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>
/// Turns carried bricks into a staircase while its runner climbs: one brick off the stack every
/// <see cref="SpawnInterval"/> seconds, laid just ahead of and below the feet from a fixed ring
/// of pooled bricks, held still until the climb ends and then dropped to fall. Also carries the
/// jetpack, which replaces brick use by a speed multiplier for a while.
/// </summary>
public partial class BrickPlacement : Component, IUpdate
{
    public GameObject? Crown { get; set; }
    public GameObject? BrickTemplate { get; set; }
    public GameObject? FeverBrick { get; set; }
    GameObject[] brickPool = [];
    float? spawnInterval;
    int nextInRing;
    int bricksLaid;
    float spawnPhase;
    GameObject? brickToSpawn;
    public Rigidbody? Body { get; set; }
    readonly List<Rigidbody> bricksOnStair = [];
    readonly List<Rigidbody> bricksUsed = [];
    BrickPickup? pickup;
    public bool FeverStarted { get; set; }
    public bool EndgameStarted { get; set; }
    public bool SpawningBricks { get; set; }
    Character? runner;

    public StairTuning Tuning { get; set; } = StairTuning.Defaults;

    /// <summary>The laying interval now: the tuning's until a level changes it.</summary>
    public float SpawnInterval
    {
        get => spawnInterval ?? Tuning.SpawnInterval;
        set => spawnInterval = value;
    }

    public IReadOnlyList<GameObject> BrickPool => brickPool;

    public IReadOnlyList<Rigidbody> BricksOnStair => bricksOnStair;

    public IReadOnlyList<Rigidbody> BricksUsed => bricksUsed;

    public float SpawnPhase => spawnPhase;

    protected override void Start()
    {
        Body = GetComponent<Rigidbody>();
        pickup = GetComponent<BrickPickup>();
        if (Cohort.Is(Cohorts.SkinProgression) || BrickTemplate is null)
            return;
        brickToSpawn = BrickTemplate;
        brickPool = CreateRing(brickToSpawn);
    }

    public void Initialize(Character character)
    {
        runner = character;
        character.Fsm.OnStateChanged += OnStateChanged;
    }

    public void Update()
    {
        if (runner is null || runner.State != CharacterState.Climbing)
            return;
        spawnPhase += Time.deltaTime;
        if (SpawnInterval < spawnPhase)
            SpawnBrick(false, true);
    }

    public virtual void SpawnBrick(bool respawn, bool isPlayer)
    {
        if (!GamePlay.IsRunning || pickup is null || runner is null)
            return;
        if (!pickup.RemoveBrick())
            return;
        // The brick taken above is spent even when nothing is laid for it.
        if (JetpackPickedUp || (isPlayer && runner.State == CharacterState.Frozen))
            return;
        spawnPhase -= SpawnInterval;
        // A catch-up spends a brick and an interval but lays nothing: at most one stair brick per frame.
        if (respawn)
            return;
        bricksLaid += 1;
        brickToSpawn = FeverStarted ? FeverBrick : BrickTemplate;
        if (isPlayer)
            SoundController.Instance?.PlaySound(bricksLaid);
        if (brickPool.Length > 0)
            LayStair(GetBrick());
        nextInRing = (nextInRing + 1) % Math.Max(1, Tuning.RingSize);
        if (spawnPhase > SpawnInterval)
        {
            SpawnBrick(true, true);
            return;
        }
        if (isPlayer)
            HapticFeedback.LightImpact();
    }

    void LayStair(GameObject brick)
    {
        var character = runner!.transform;
        var p = character.position;
        var f = character.forward;
        var t = brick.transform;
        var tuning = Tuning;
        var relativePosition = tuning.RelativePosition;
        if (tuning.TweenPlace)
        {
            var endOffset = tuning.TweenEndOffset;
            var destination = new Vector3(
                p.X + f.X * relativePosition.X,
                p.Y + relativePosition.Y + endOffset.Y,
                p.Z + f.Z * (relativePosition.Z + endOffset.Z));
            t.SetPositionAndRotation(destination + 2f * tuning.TweenScatter * GameRandom.insideUnitSphere, GameRandom.rotationUniform);
            var scale = t.localScale;
            t.localScale = tuning.TweenStartScale;
            t.TweenMove(destination, tuning.TweenDuration).SetEase(tuning.MoveEase);
            t.TweenRotate(character.rotation, tuning.TweenDuration).SetEase(tuning.RotateEase);
            t.TweenScale(scale, tuning.TweenDuration).SetEase(tuning.ScaleEase);
        }
        else
        {
            t.SetPositionAndRotation(new Vector3(p.X + f.X * relativePosition.X, p.Y + relativePosition.Y, p.Z + f.Z * relativePosition.Z),
                character.rotation);
        }
        if (brick.GetComponent<Rigidbody>() is not { } body)
            return;
        // A climb longer than the ring takes back its own first bricks: each stays in the staircase once.
        bricksUsed.Remove(body);
        if (!bricksOnStair.Contains(body))
            bricksOnStair.Add(body);
        body.isKinematic = true;
        body.useGravity = false;
    }

    /// <summary>The ring entry laid next, made active; it is taken back from wherever an earlier staircase left it.</summary>
    public GameObject GetBrick()
    {
        var brick = brickPool[nextInRing];
        // A brick still flying in from its last lay must not finish that flight somewhere else.
        brick.transform.KillTweens();
        brick.SetActive(true);
        return brick;
    }

    public virtual void StoppedSpawning(bool isPlayer)
    {
        DestroyStaircase();
        bricksLaid = 0;
        if (isPlayer)
            SoundController.Instance?.ResetCounterElements();
    }

    public void StopBuilding(bool isPlayer) => StoppedSpawning(isPlayer);

    public void DestroyStaircase()
    {
        foreach (var body in bricksOnStair)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.WakeUp();
            if (!bricksUsed.Contains(body))
                bricksUsed.Add(body);
        }
        bricksOnStair.Clear();
    }

    public void ChangeBrickTemplate(GameObject template)
    {
        foreach (var brick in brickPool)
            Destroy(brick);
        bricksOnStair.Clear();
        bricksUsed.Clear();
        brickPool = CreateRing(template);
        nextInRing = 0;
        BrickTemplate = template;
        brickToSpawn = template;
    }

    /// <summary>
    /// Shortens the laying interval by <paramref name="seconds"/>, to nothing and below: then every frame
    /// of climbing lays one brick and spends one more on the catch-up, as fast as laying can go.
    /// </summary>
    public void ShortenSpawnInterval(float seconds) => SpawnInterval -= seconds;

    GameObject[] CreateRing(GameObject template)
    {
        var ring = new GameObject[Math.Max(0, Tuning.RingSize)];
        for (var i = 0; i < ring.Length; i++)
        {
            ring[i] = Instantiate(template);
            ring[i].name = $"{template.name} {i}";
            ring[i].SetActive(false);
        }
        return ring;
    }

    public void OnStateChanged(CharacterState newState, CharacterState previousState)
    {
        if (newState == CharacterState.Frozen)
        {
            SetUsedBricksFalling(false);
            return;
        }
        if (newState == CharacterState.Climbing)
        {
            spawnPhase = 0f;
            TurnWobbleHolder(WobbleClimbTilt);
        }
        if (previousState == CharacterState.Frozen)
        {
            SetUsedBricksFalling(true);
            return;
        }
        if (newState == CharacterState.Climbing)
            return;
        spawnPhase = 0f;
        StoppedSpawning(true);
        TurnWobbleHolder(WobbleRestTilt);
    }

    void SetUsedBricksFalling(bool falling)
    {
        foreach (var body in bricksUsed)
        {
            body.isKinematic = !falling;
            body.useGravity = falling;
            if (falling)
                body.WakeUp();
        }
    }

    static readonly Vector3 WobbleClimbTilt = new(-1.856f, 1.623f, 162.47f);
    static readonly Vector3 WobbleRestTilt = new(-3.262f, 3.752f, 162.466f);
    const float WobbleTiltSeconds = 0.2f;

    void TurnWobbleHolder(Vector3 euler)
    {
        if (!Cohort.Is(Cohorts.WobbleStack) || pickup?.WobbleHolder?.transform is not { } holder)
            return;
        var id = holder.GetInstanceID();
        Tweening.Kill(id);
        holder.TweenLocalRotate(euler, WobbleTiltSeconds).SetEase(Ease.Linear).SetId(id);
    }

    protected override void OnDestroy()
    {
        if (runner is not null)
            runner.Fsm.OnStateChanged -= OnStateChanged;
        // A jetpack armed for play must not start on the next level's play button.
        if (Runtime.Current.Services.TryGet<EventManager>(out _))
            EventManager.StopListening(GameEventType.PlayButtonClicked, ActivateJetpack);
    }
}
