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
/// <see cref="spawnFrequency"/> seconds, laid just ahead of and below the feet from a fixed ring
/// of pooled bricks, held still until the climb ends and then dropped to fall. Also carries the
/// jetpack, which replaces brick use by a speed multiplier for a while.
/// </summary>
public partial class BrickPlacement : Component, IUpdate
{
    public GameObject? crown;
    public GameObject? brickTemplate;
    public GameObject? feverBrick;
    GameObject[] brickPool = [];
    public int numberOfBricks = 15;
    public Vector3 relativePosition = new(0f, -0.5f, 0.5f);
    public float spawnFrequency = 0.5f;
    int tempBrickCounter;
    int _brickNumber;
    float tempSpawnPhase;
    GameObject? brickToSpawn;
    public Rigidbody? rb;
    readonly List<Rigidbody> brickOnStairRBs = [];
    readonly List<Rigidbody> brickUsedRBs = [];
    BrickPickup? bp;
    public bool feverStarted;
    public bool endgameStarted;
    public bool spawningBricks;
    public bool tweenPlace;
    public Ease movementEase = Ease.Linear;
    public Ease rotationEase = Ease.Linear;
    public Ease scaleEase = Ease.Linear;
    public Vector3 startTweenScale = Vector3.Zero;
    public Vector3 tweenFinPositionOffset = Vector3.Zero;
    public float distanceFromTweenDest = 1f;
    public float tweenDuration = 0.5f;
    Character? m_MainCharacter;

    public IReadOnlyList<GameObject> BrickPool => brickPool;

    public IReadOnlyList<Rigidbody> BricksOnStair => brickOnStairRBs;

    public IReadOnlyList<Rigidbody> BricksUsed => brickUsedRBs;

    public float SpawnPhase => tempSpawnPhase;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        bp = GetComponent<BrickPickup>();
        if (Cohort.Is(Constants.AB.AB_SkinProgression) || brickTemplate is null)
            return;
        brickToSpawn = brickTemplate;
        brickPool = CreateRing(brickToSpawn);
    }

    public void Initialize(Character _MainCharacter)
    {
        m_MainCharacter = _MainCharacter;
        _MainCharacter.Fsm.OnStateChanged += OnStateChanged;
    }

    public void Update()
    {
        if (m_MainCharacter is null || m_MainCharacter.State != CharacterState.Climbing)
            return;
        tempSpawnPhase += Time.deltaTime;
        if (spawnFrequency < tempSpawnPhase)
            SpawnBrick(false, true);
    }

    public virtual void SpawnBrick(bool respawn, bool isPlayer)
    {
        if (!GamePlay.IsRunning || bp is null || m_MainCharacter is null)
            return;
        if (!bp.RemoveBrick())
            return;
        // The brick taken above is spent even when nothing is laid for it.
        if (jetPackIsPickedUp || (isPlayer && m_MainCharacter.State == CharacterState.Frozen))
            return;
        tempSpawnPhase -= spawnFrequency;
        // A catch-up spends a brick and an interval but lays nothing: at most one stair brick per frame.
        if (respawn)
            return;
        _brickNumber += 1;
        brickToSpawn = feverStarted ? feverBrick : brickTemplate;
        if (isPlayer)
            SoundController.Instance?.PlaySound(_brickNumber);
        if (brickPool.Length > 0)
            LayStair(GetBrick());
        tempBrickCounter = (tempBrickCounter + 1) % Math.Max(1, numberOfBricks);
        if (tempSpawnPhase > spawnFrequency)
        {
            SpawnBrick(true, true);
            return;
        }
        if (isPlayer && GameManager.Instance is { progress.isVibrationOn: true })
            HapticFeedback.LightImpact();
    }

    void LayStair(GameObject brick)
    {
        var character = m_MainCharacter!.transform;
        var p = character.position;
        var f = character.forward;
        var t = brick.transform;
        if (tweenPlace)
        {
            var destination = new Vector3(
                p.X + f.X * relativePosition.X,
                p.Y + relativePosition.Y + tweenFinPositionOffset.Y,
                p.Z + f.Z * (relativePosition.Z + tweenFinPositionOffset.Z));
            t.SetPositionAndRotation(destination + 2f * distanceFromTweenDest * GameRandom.insideUnitSphere, GameRandom.rotationUniform);
            var scale = t.localScale;
            t.localScale = startTweenScale;
            t.TweenMove(destination, tweenDuration).SetEase(movementEase);
            t.TweenRotate(character.rotation, tweenDuration).SetEase(rotationEase);
            t.TweenScale(scale, tweenDuration).SetEase(scaleEase);
        }
        else
        {
            t.SetPositionAndRotation(new Vector3(p.X + f.X * relativePosition.X, p.Y + relativePosition.Y, p.Z + f.Z * relativePosition.Z),
                character.rotation);
        }
        if (brick.GetComponent<Rigidbody>() is not { } body)
            return;
        // A climb longer than the ring takes back its own first bricks: each stays in the staircase once.
        brickUsedRBs.Remove(body);
        if (!brickOnStairRBs.Contains(body))
            brickOnStairRBs.Add(body);
        body.isKinematic = true;
        body.useGravity = false;
    }

    /// <summary>The ring entry laid next, made active; it is taken back from wherever an earlier staircase left it.</summary>
    public GameObject GetBrick()
    {
        var brick = brickPool[tempBrickCounter];
        // A brick still flying in from its last lay must not finish that flight somewhere else.
        brick.transform.KillTweens();
        brick.SetActive(true);
        return brick;
    }

    public virtual void StoppedSpawning(bool isPlayer)
    {
        destroyStaircase();
        _brickNumber = 0;
        if (isPlayer)
            SoundController.Instance?.ResetCounterElements();
    }

    public void StopBuilding(bool isPlayer) => StoppedSpawning(isPlayer);

    public void destroyStaircase()
    {
        foreach (var body in brickOnStairRBs)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.WakeUp();
            if (!brickUsedRBs.Contains(body))
                brickUsedRBs.Add(body);
        }
        brickOnStairRBs.Clear();
    }

    public void ChangeBrickTemplate(GameObject nBrickTemplate)
    {
        foreach (var brick in brickPool)
            Destroy(brick);
        brickOnStairRBs.Clear();
        brickUsedRBs.Clear();
        brickPool = CreateRing(nBrickTemplate);
        tempBrickCounter = 0;
        brickTemplate = nBrickTemplate;
        brickToSpawn = nBrickTemplate;
    }

    /// <summary>
    /// Shortens the laying interval by <paramref name="seconds"/>, to nothing and below: then every frame
    /// of climbing lays one brick and spends one more on the catch-up, as fast as laying can go.
    /// </summary>
    public void ShortenSpawnInterval(float seconds) => spawnFrequency -= seconds;

    GameObject[] CreateRing(GameObject template)
    {
        var ring = new GameObject[Math.Max(0, numberOfBricks)];
        for (var i = 0; i < ring.Length; i++)
        {
            ring[i] = Instantiate(template);
            ring[i].name = $"{template.name} {i}";
            ring[i].SetActive(false);
        }
        return ring;
    }

    public void OnStateChanged(CharacterState _NewState, CharacterState _PreviousState)
    {
        if (_NewState == CharacterState.Frozen)
        {
            SetUsedBricksFalling(false);
            return;
        }
        if (_NewState == CharacterState.Climbing)
        {
            tempSpawnPhase = 0f;
            TurnWobbleHolder(WobbleClimbTilt);
        }
        if (_PreviousState == CharacterState.Frozen)
        {
            SetUsedBricksFalling(true);
            return;
        }
        if (_NewState == CharacterState.Climbing)
            return;
        tempSpawnPhase = 0f;
        StoppedSpawning(true);
        TurnWobbleHolder(WobbleRestTilt);
    }

    void SetUsedBricksFalling(bool falling)
    {
        foreach (var body in brickUsedRBs)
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
        if (!Cohort.Is(Constants.AB.AB_WobbleStack) || bp?.wobbleBox?.transform is not { } holder)
            return;
        var id = holder.GetInstanceID();
        Tweening.Kill(id);
        holder.TweenLocalRotate(euler, WobbleTiltSeconds).SetEase(Ease.Linear).SetId(id);
    }

    protected override void OnDestroy()
    {
        if (m_MainCharacter is not null)
            m_MainCharacter.Fsm.OnStateChanged -= OnStateChanged;
        // A jetpack armed for play must not start on the next level's play button.
        if (Runtime.Current.Services.TryGet<EventManager>(out _))
            EventManager.StopListening(GameEventType.PLAY_BUTTON_CLICKED, ActivatetJetPack);
    }
}
