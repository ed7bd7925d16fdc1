using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Sound;
using BrikHill.Game.Skins;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>
/// The bricks a runner carries on its back, laid out in a grid (or, in the wobble cohort, on a
/// swaying chain). <see cref="BrickCount"/> is the count the rest of the game reads; the
/// stair builder takes bricks off the top.
/// </summary>
public class BrickPickup : Component
{
    public const float FlyOffSeconds = 1.5f;
    public const float FlyOffRadius = 2f;

    public StackTuning Tuning { get; set; } = StackTuning.Defaults;
    public int BrickCount { get; set; }
    public List<GameObject> Bricks { get; set; } = [];
    public Transform? Spine { get; set; }
    public CharacterSkinController? SkinController { get; set; }
    public PlusOneLabel? PlusOneTemplate { get; set; }
    public Transform? PlusOneParent { get; set; }
    [NotCopied] readonly PlusOnePool plusOnes = new();
    GameplayManager? gameplayManager;
    List<Transform> wobbleChain = [];
    bool tweenDestroy;
    ElasticEffect? elastic;
    BrickPlacement? placement;
    public GameObject? WobbleChainRoot { get; set; }
    public GameObject? PlainHolder { get; set; }
    public GameObject? WobbleHolder { get; set; }
    public Vector3 WobbleBrickSpacing { get; set; } = new(0f, 0f, 0.2f);
    int bricksTaken;

    public IReadOnlyList<Transform> WobbleChain => wobbleChain;

    protected override void Awake()
    {
        gameplayManager = GameplayManager.Instance;
        // Its own runner's builder: in a race the scene's first one may be the other runner's.
        placement = GetComponent<BrickPlacement>() ?? FindObjectOfType<BrickPlacement>();
        tweenDestroy = placement?.Tuning.TweenPlace ?? false;
    }

    protected override void Start()
    {
        SkinController = GetComponent<CharacterSkinController>();
        if (!Cohort.Is(Cohorts.WobbleStack))
            return;
        WobbleHolder?.SetActive(true);
        PlainHolder?.SetActive(false);
        wobbleChain = [];
        if (WobbleChainRoot is null)
            return;
        for (var link = WobbleChainRoot.transform; link.childCount > 0;)
        {
            link = link.GetChild(0);
            wobbleChain.Add(link);
        }
        elastic = WobbleChainRoot.GetComponent<ElasticEffect>();
    }

    public virtual void PickupBrick(Transform brick, bool isPlayer)
    {
        var n = BrickCount;
        var c = Bricks.Count;
        brick.SetParent(Anchor, worldPositionStays: true);
        // A carried brick rides on its runner's body; one of its own would drop it.
        if (brick.GetComponent<Rigidbody>() is { } own)
            Destroy(own);
        brick.gameObject.layer = CharacterLayers.Runner;
        var wobble = Cohort.Is(Cohorts.WobbleStack) && wobbleChain.Count > 0;
        if (wobble)
            PlaceOnWobbleChain(brick, c);
        else
            brick.localPosition = GridPosition(n);
        if (wobble)
            brick.localScale = Tuning.BrickScale;
        if (ScaleFor(n) is { } scale)
            brick.localScale = scale;
        brick.localRotation = Quaternion.Identity;
        if (brick.GetComponent<BoxCollider>() is { } box)
            box.isTrigger = false;
        var started = gameplayManager.IsAlive() && gameplayManager.GameIsStarted;
        if (started)
            CreatePlusOne();
        BrickCount += 1;
        Bricks.Add(brick.gameObject);
        if (started)
            gameplayManager!.IncreaseScore(1f);
        if (!isPlayer)
            return;
        var sounds = SoundController.Instance;
        sounds?.PlaySound(sounds.PickUpSound);
        HapticFeedback.LightImpact();
    }

    /// <summary>Where carried bricks hang: the worn skin's anchor when a skin controller has one, else the spine.</summary>
    Transform Anchor => (SkinController.IsAlive() ? SkinController!.BrickParent : null) ?? Spine ?? transform;

    /// <summary>Moves the carried bricks hanging on <paramref name="from"/> onto <paramref name="to"/>, each keeping its place in the grid.</summary>
    public void MoveStack(Transform from, Transform to)
    {
        foreach (var brick in Bricks)
        {
            if (brick.transform.parent == from)
                brick.transform.SetParent(to, worldPositionStays: false);
        }
    }

    /// <summary>Rows fill across, then step back by the column offset; a full layer starts the next one higher.</summary>
    public Vector3 GridPosition(int n)
    {
        var t = Tuning;
        var layer = t.Rows * t.Columns;
        return new Vector3(
            t.Start.X + t.RowOffset * (n % t.Rows),
            t.Start.Y + t.LayerOffset * (n / layer),
            t.Start.Z - t.ColumnOffset * (n % layer / t.Rows));
    }

    /// <summary>The local scale of the brick that joins a stack of <paramref name="n"/>; null leaves the brick its size in the world.</summary>
    public Vector3? ScaleFor(int n)
    {
        var brickScale = Tuning.BrickScale;
        if (!Cohort.Is(Cohorts.BricksDifferentSizes))
            return brickScale;
        return n switch
        {
            <= 30 => brickScale,
            <= 90 => 2f * brickScale,
            <= 120 => brickScale,
            <= 150 => 2f * brickScale,
            <= 180 => null,
            <= 210 => 2f * brickScale,
            _ => brickScale,
        };
    }

    void PlaceOnWobbleChain(Transform brick, int c)
    {
        brick.SetParent(wobbleChain[Math.Min(c / 3, wobbleChain.Count - 1)], worldPositionStays: true);
        brick.localPosition = (c % 3) switch
        {
            0 => -WobbleBrickSpacing,
            1 => Vector3.Zero,
            _ => WobbleBrickSpacing,
        };
        brick.localRotation = Quaternion.Identity;
        elastic?.AddElasticObject(brick.gameObject);
    }

    public bool RemoveBrick()
    {
        if (placement is { JetpackPickedUp: true } jetpack)
        {
            jetpack.PlayJetpackFlames();
            return false;
        }
        if (BrickCount <= 0 || Bricks.Count == 0)
            return false;
        BrickCount -= 1;
        bricksTaken += 1;
        var top = TakeTop();
        if (tweenDestroy)
            TweenDestroy(top);
        else
            Destroy(top);
        // In the buy-bricks cohort every third stair brick costs two carried bricks.
        if (Cohort.Is(Cohorts.BuyBricks) && bricksTaken > 2 && BrickCount > 0 && Bricks.Count > 0)
        {
            bricksTaken = 0;
            BrickCount -= 1;
            Destroy(TakeTop());
        }
        if (gameplayManager.IsAlive())
            gameplayManager.IncreaseScore(1f);
        return true;
    }

    /// <summary>Takes the top brick out of the list; the caller decides what becomes of it.</summary>
    public GameObject TakeTop()
    {
        var top = Bricks[^1];
        Bricks.RemoveAt(Bricks.Count - 1);
        return top;
    }

    public void CreatePlusOne()
    {
        if (PlusOneTemplate is null)
            return;
        plusOnes.Show(PlusOneTemplate, PlusOneParent ?? transform);
    }

    public void DisablePlusOnes() => PlusOneParent?.gameObject.SetActive(false);

    /// <summary>The removed brick leaves the runner and tumbles away, shrinking, then is destroyed.</summary>
    public void TweenDestroy(GameObject brick)
    {
        var t = brick.transform;
        t.SetParent(null, worldPositionStays: true);
        if (brick.GetComponent<BoxCollider>() is { } box)
            box.enabled = false;
        t.TweenScale(Vector3.Zero, FlyOffSeconds);
        t.TweenRotate(Rotations.ToEuler(GameRandom.rotationUniform), FlyOffSeconds);
        t.TweenMove(t.position + GameRandom.insideUnitSphere * FlyOffRadius, FlyOffSeconds).OnComplete(() => Destroy(brick));
    }
}
