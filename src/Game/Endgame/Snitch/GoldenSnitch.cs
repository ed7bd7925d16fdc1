using System.Collections;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Snitch;

/// <summary>
/// The golden bonus that hovers ahead of the player on every third level of its cohort: it runs
/// away while the player is far below and falls back once the player climbs near its height.
/// Caught once, it bursts and pays bricks and a stream of coins. It rises off anything solid it touches.
/// </summary>
public sealed class GoldenSnitch : Component, IUpdate, IFixedUpdate, ITriggerEnterListener, ITriggerExitListener
{
    public const int RewardBricks = 40;
    public const int RewardCoins = 30;
    public const int EarlyLevelLimit = 7;
    public const float EarlyStartDistance = 9f;
    public const float NearHeight = 3f;
    public const float Brake = 3f;
    public const float Drift = 0.2f;
    public const float StartRise = 5f;
    public const float RiseOffContact = 2f;
    static readonly Vector3 OutOfSight = new(0f, -100f, 0f);

    public float RelativeSpeed;
    public float HeightDrawInterval = 2f;
    public float HeightRange = 50f;
    public float StartDistance = 50f;
    public float ZeroHeightBand = 1f;
    public float VerticalSpeed = 2f;
    WaitForSeconds? heightWait;
    public float Height;
    public Vector3 TargetPosition;
    public GameObject? BurstTemplate;
    BrickPickup? brickPickup;
    readonly WaitForSeconds coinWait = new(0.06f);
    public GameObject? BrickTemplate;
    public GameObject? CoinTemplate;
    readonly Transform[] bricks = new Transform[RewardBricks];
    readonly Material?[] brickMaterials = new Material?[RewardBricks];
    Color startEmission;
    Color startAlbedo;
    public bool Caught;

    /// <summary>The run of the level it flies in, handed in by its setup before it wakes; none outside a game.</summary>
    public LevelRun? Run;
    readonly List<Collider> touching = [];

    public Transform Player => transform.parent ?? transform;

    public Transform Snitch => transform;

    /// <summary>The levels shown as 3, 6, 9 and so on.</summary>
    public static bool ShowsOn(int currentLevel) => (currentLevel + 1) % 3 == 0;

    protected override void Awake()
    {
        var level = Run?.Number.Index ?? 0;
        if (!Cohort.Is(Cohorts.GoldenSnitch) || !ShowsOn(level))
        {
            gameObject.SetActive(false);
            return;
        }
        if (level <= EarlyLevelLimit)
            StartDistance = EarlyStartDistance;
        Snitch.position = new Vector3(0f, Player.position.Y + StartRise, StartDistance);
        if (Snitch.childCount > 0)
            Snitch.GetChild(0).TweenShakePosition(1500f, 0.1f, 1);
        brickPickup = FindObjectOfType<BrickPickup>();
    }

    protected override void Start()
    {
        heightWait = new WaitForSeconds(HeightDrawInterval);
        StartCoroutine(DrawHeights());
        Tweening.DelayedCall(1f, PrepareBricks).SetTarget(this);
    }

    /// <summary>A height from 5 above the player up to the range, never within the band round world height 0.</summary>
    public float DrawHeight(Func<float, float, float> range)
    {
        var from = Player.position.Y + StartRise;
        var to = Player.position.Y + HeightRange;
        float drawn;
        do
            drawn = range(from, to);
        while (drawn > -ZeroHeightBand && drawn < ZeroHeightBand);
        return drawn;
    }

    IEnumerator DrawHeights()
    {
        while (true)
        {
            Height = DrawHeight(GameRandom.Range);
            TargetPosition = new Vector3(0f, Height, Snitch.position.Z);
            yield return heightWait;
        }
    }

    void PrepareBricks()
    {
        if (!this.IsAlive() || BrickTemplate?.GetComponentInChildren<MeshRenderer>(true)?.sharedMaterial is not { } shared)
            return;
        startEmission = shared.GetColor(MaterialProperty.EmissionColor);
        startAlbedo = shared.GetColor(MaterialProperty.Color);
        for (var i = 0; i < RewardBricks; i++)
        {
            var brick = Instantiate(BrickTemplate, OutOfSight, Quaternion.Identity);
            bricks[i] = brick.transform;
            var material = brick.GetComponentInChildren<MeshRenderer>(true)!.material;
            material.SetColor(MaterialProperty.Color, Color.white);
            material.SetColor(MaterialProperty.EmissionColor, Color.white);
            brickMaterials[i] = material;
        }
    }

    public void Update()
    {
        if (GameManager.Instance is not { CurrentState: GameState.Gameplay })
            return;
        var dt = Time.deltaTime;
        Snitch.Translate(new Vector3(0f, 0f, RelativeSpeed * dt));
        var p = Snitch.position;
        var step = Math.Clamp(TargetPosition.Y - p.Y, -VerticalSpeed * dt, VerticalSpeed * dt);
        Snitch.position = p with { Y = p.Y + step };
        var gap = Player.position.Y - Snitch.position.Y;
        RelativeSpeed += gap > -NearHeight && gap < NearHeight ? -Brake * dt : Drift * dt;
    }

    /// <summary>Each physics step in contact: aims 2 above the nearest point of the first solid thing it touches.</summary>
    public void FixedUpdate()
    {
        touching.RemoveAll(c => !c.IsAlive() || !c.enabled || !c.gameObject.activeInHierarchy);
        if (touching.Count == 0)
            return;
        var bounds = touching[0].bounds;
        TargetPosition = Vector3.Clamp(Snitch.position, bounds.min, bounds.max) + Vector3.UnitY * RiseOffContact;
    }

    public void OnTriggerExit(Collider other) => touching.Remove(other);

    public void OnTriggerEnter(Collider other)
    {
        // The snitch's volume is a trigger so that it pushes nothing; only solid things count as contact.
        if (!other.isTrigger && !touching.Contains(other))
            touching.Add(other);
        if (Caught || !other.CompareTag(Characters.Setup.RunnerFactory.PlayerTag))
            return;
        Caught = true;
        Catch(other.transform.root);
    }

    public void Catch(Transform catcher)
    {
        if (BurstTemplate is not null)
            Instantiate(BurstTemplate, Snitch.position, Quaternion.Identity);
        if (GetComponent<Collider>() is { } trigger)
            trigger.enabled = false;
        Snitch.TweenScale(0f, 0.2f);
        StartCoroutine(PayCoins(catcher));
        for (var i = 0; i < RewardBricks; i++)
        {
            if (bricks[i] is not { } brick || brickPickup is null)
                continue;
            brickPickup.PickupBrick(brick, true);
            brickMaterials[i]?.TweenColor(startAlbedo, 1f);
            brickMaterials[i]?.TweenColor(startEmission, 1f, MaterialProperty.EmissionColor);
        }
    }

    IEnumerator PayCoins(Transform catcher)
    {
        for (var i = 0; i < RewardCoins && CoinTemplate is not null; i++)
        {
            Instantiate(CoinTemplate, catcher.position, catcher.rotation);
            yield return coinWait;
        }
    }
}
