/*
 * Steers a hovering bonus object that is a child of the player and pays out a reward once it is
 * touched. Awake decides whether it appears at all and places it, then Start launches the
 * coroutine that redraws a target height and schedules the reward bricks. Update moves the object
 * towards snitchTargetPos, which both that coroutine and FixedUpdate write, so contact with
 * something solid overrides the drawn height. OnTriggerEnter feeds the contact list and, on the
 * first touch by the player, hands over to SnitchCatch.
 */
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
public sealed class SnitchScript : Component, IUpdate, IFixedUpdate, ITriggerEnterListener, ITriggerExitListener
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

    public float relativeSpeed;
    public float timeStep = 2f;
    public float heightRange = 50f;
    public float startDistance = 50f;
    public float startDifference = 1f;
    public float verticalSpeed = 2f;
    WaitForSeconds? waitingInterval;
    public float height;
    public Vector3 snitchTargetPos;
    public GameObject? particleEffect;
    BrickPickup? brickPickup;
    readonly WaitForSeconds wait = new(0.06f);
    public GameObject? brickTemplate;
    public GameObject? coinTemplate;
    readonly Transform[] bricks = new Transform[RewardBricks];
    readonly Material?[] brickMats = new Material?[RewardBricks];
    Color startEmission;
    Color startAlbedo;
    public bool snitchPickedUp;
    readonly List<Collider> touching = [];

    public Transform player => transform.parent ?? transform;

    public Transform snitch => transform;

    /// <summary>The levels shown as 3, 6, 9 and so on.</summary>
    public static bool ShowsOn(int currentLevel) => (currentLevel + 1) % 3 == 0;

    protected override void Awake()
    {
        // Without a game manager the level counts as 0, which ShowsOn rejects, so the object
        // hides.
        var level = GameManager.Instance?.CurrentLevel ?? 0;
        if (!Cohort.Is(Cohorts.GoldenSnitch) || !ShowsOn(level))
        {
            gameObject.SetActive(false);
            return;
        }
        // Of the levels ShowsOn accepts, 2 and 5 get the short start; 8 is the first to keep
        // startDistance as set.
        if (level <= EarlyLevelLimit)
            startDistance = EarlyStartDistance;
        snitch.position = new Vector3(0f, player.position.Y + StartRise, startDistance);
        if (snitch.childCount > 0)
            snitch.GetChild(0).TweenShakePosition(1500f, 0.1f, 1);
        brickPickup = FindObjectOfType<BrickPickup>();
    }

    protected override void Start()
    {
        waitingInterval = new WaitForSeconds(timeStep);
        StartCoroutine(DrawHeights());
        Tweening.DelayedCall(1f, PrepareBricks).SetTarget(this);
    }

    /// <summary>A height from 5 above the player up to the range, never within the band round world height 0.</summary>
    public float DrawHeight(Func<float, float, float> range)
    {
        var from = player.position.Y + StartRise;
        var to = player.position.Y + heightRange;
        float drawn;
        // Redraws while the value lies strictly inside the band: with startDifference 1, a draw of
        // 0.4 is rejected and 1 is kept. The loop ends only if the range reaches outside the band;
        // the default fields give a span of 45 against a band of 2.
        do
            drawn = range(from, to);
        while (drawn > -startDifference && drawn < startDifference);
        return drawn;
    }

    IEnumerator DrawHeights()
    {
        while (true)
        {
            height = DrawHeight(GameRandom.Range);
            // Update steers by Y alone. A target raised by contact stays in force until the next
            // draw here replaces it.
            snitchTargetPos = new Vector3(0f, height, snitch.position.Z);
            yield return waitingInterval;
        }
    }

    /// <summary>
    /// Makes the bricks ahead of the catch, white and far below the track, and saves the template's
    /// own colours for SnitchCatch to fade back to. Until it has run, or if the template has no
    /// material, the slots stay null and the catch skips them.
    /// </summary>
    void PrepareBricks()
    {
        if (!this.IsAlive() || brickTemplate?.GetComponentInChildren<MeshRenderer>(true)?.sharedMaterial is not { } shared)
            return;
        startEmission = shared.GetColor(MaterialProperty.EmissionColor);
        startAlbedo = shared.GetColor(MaterialProperty.Color);
        for (var i = 0; i < RewardBricks; i++)
        {
            var brick = Instantiate(brickTemplate, OutOfSight, Quaternion.Identity);
            bricks[i] = brick.transform;
            var material = brick.GetComponentInChildren<MeshRenderer>(true)!.material;
            material.SetColor(MaterialProperty.Color, Color.white);
            material.SetColor(MaterialProperty.EmissionColor, Color.white);
            brickMats[i] = material;
        }
    }

    public void Update()
    {
        if (GameManager.Instance is not { CurrentState: GameState.Gameplay })
            return;
        var dt = Time.deltaTime;
        // Being a child of the player, it is already carried along, so relativeSpeed is only what
        // it gains or loses on the player.
        snitch.Translate(new Vector3(0f, 0f, relativeSpeed * dt));
        var p = snitch.position;
        // Limits the climb to verticalSpeed without overshooting: at dt 0.02 a step is at most
        // 0.04, and a target 0.01 away is reached exactly.
        var step = Math.Clamp(snitchTargetPos.Y - p.Y, -verticalSpeed * dt, verticalSpeed * dt);
        snitch.position = p with { Y = p.Y + step };
        var gap = player.position.Y - snitch.position.Y;
        // The band reaches 3 both above and below. Ten seconds outside it add 2 to the speed;
        // inside, that is gone in two thirds of a second, and the speed then turns negative,
        // bringing the snitch back to the player.
        relativeSpeed += gap > -NearHeight && gap < NearHeight ? -Brake * dt : Drift * dt;
    }

    /// <summary>Each physics step in contact: aims 2 above the nearest point of the first solid thing it touches.</summary>
    public void FixedUpdate()
    {
        // Colliders that were destroyed or switched off are dropped here instead of waiting for an
        // exit event.
        touching.RemoveAll(c => !c.IsAlive() || !c.enabled || !c.gameObject.activeInHierarchy);
        if (touching.Count == 0)
            return;
        var bounds = touching[0].bounds;
        // Inside a box the nearest point is the snitch itself, so the target keeps moving up with
        // it: at height 1 in a box from 0 to 4 it is 3, at 3.5 it is 5.5, until the snitch leaves
        // through the top.
        snitchTargetPos = Vector3.Clamp(snitch.position, bounds.min, bounds.max) + Vector3.UnitY * RiseOffContact;
    }

    public void OnTriggerExit(Collider other) => touching.Remove(other);

    public void OnTriggerEnter(Collider other)
    {
        // The snitch's volume is a trigger so that it pushes nothing; only solid things count as contact.
        if (!other.isTrigger && !touching.Contains(other))
            touching.Add(other);
        if (snitchPickedUp || !other.CompareTag(Characters.Setup.RunnerFactory.PlayerTag))
            return;
        // Set before paying, so a second player collider entering cannot pay again. SnitchCatch
        // does not check the flag itself.
        snitchPickedUp = true;
        SnitchCatch(other.transform.root);
    }

    public void SnitchCatch(Transform catcher)
    {
        if (particleEffect is not null)
            Instantiate(particleEffect, snitch.position, Quaternion.Identity);
        // The object is shrunk and its collider disabled, but it stays active because PayCoins
        // runs as its coroutine.
        if (GetComponent<Collider>() is { } trigger)
            trigger.enabled = false;
        snitch.TweenScale(0f, 0.2f);
        StartCoroutine(PayCoins(catcher));
        for (var i = 0; i < RewardBricks; i++)
        {
            if (bricks[i] is not { } brick || brickPickup is null)
                continue;
            brickPickup.PickupBrick(brick, true);
            brickMats[i]?.TweenColor(startAlbedo, 1f);
            brickMats[i]?.TweenColor(startEmission, 1f, MaterialProperty.EmissionColor);
        }
    }

    IEnumerator PayCoins(Transform catcher)
    {
        for (var i = 0; i < RewardCoins && coinTemplate is not null; i++)
        {
            // The catcher's position is read afresh for each coin, so the stream follows the
            // runner: 30 coins, 0.06 seconds apart, take about 1.8 seconds.
            Instantiate(coinTemplate, catcher.position, catcher.rotation);
            yield return wait;
        }
    }
}
