using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Services.Config;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Bricks;

/// <summary>
/// The start screen's brick purchase in cohort "Buybricks": 30 bricks onto the runner's back
/// for 50 coins, or for a rewarded video while the balance is short. Taken once per level.
/// </summary>
public sealed class BrickPurchase : Component
{
    public const string PurchasePlacement = "rv_purchase_bricks";
    public const float DropHeight = 20f;
    public const float DropSeconds = 0.5f;
    public const float DropStagger = 0.03f;

    static readonly Vector3 Lift = new(0f, DropHeight, 0f);

    public Text? PriceText;
    public Text? AmountText;
    public Text? CoinsText;
    public GameObject? BrickTemplate;
    public GameObject? PurchasePanel;
    public GameObject? RewardVideoPanel;
    public GameObject? TapToPlayButton;

    /// <summary>The start screen's screen-wide press, held off with the play prompt: a second tap on the buy button would start the level under the falling bricks.</summary>
    public Button? TapToPlayPress;

    public Button? Button;
    public bool EnoughMoney = true;

    Action<bool>? videoFinished;
    Action? bricksLanded;

    static int Balance => GameManager.Instance?.Progress.softCurrency ?? 0;

    protected override void Awake()
    {
        videoFinished = VideoFinished;
        bricksLanded = ShowTapToPlay;
        if (!Cohort.Is(Cohorts.BuyBricks))
            gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        Button = GetComponent<Button>();
        PriceText?.text = Constants.Gameplay.BrickCost.ToString(CultureInfo.InvariantCulture);
        AmountText?.text = "+" + Constants.Gameplay.BricksPerPurchase.ToString(CultureInfo.InvariantCulture);
        var balance = Balance;
        CoinsText?.text = balance.ToString(CultureInfo.InvariantCulture);
        EnoughMoney = balance >= Constants.Gameplay.BrickCost;
        PurchasePanel?.SetActive(EnoughMoney);
        RewardVideoPanel?.SetActive(!EnoughMoney);
        Button?.onClick.Add(PurchaseButtonPressed);
    }

    protected override void OnDisable() => Button?.onClick.Clear();

    public void PurchaseButtonPressed()
    {
        if (!EnoughMoney)
        {
            PublisherKit.Instance.ShowRewardedVideo(PurchasePlacement, videoFinished!);
            return;
        }
        if (GameManager.Instance is not { } manager || manager.Progress.softCurrency < Constants.Gameplay.BrickCost)
            return;
        manager.Progress.softCurrency -= Constants.Gameplay.BrickCost;
        AddBricks();
        gameObject.SetActive(false);
    }

    /// <summary>Puts the bought bricks on the player's back and drops the whole stack in from above.</summary>
    public void AddBricks()
    {
        TapToPlayButton?.SetActive(false);
        TapToPlayPress?.interactable = false;
        var stack = FindObjectOfType<MainCharacter>()?.BrickPickup;
        if (stack is null || BrickTemplate is null)
        {
            ShowTapToPlay();
            return;
        }
        var look = LooseBrickLook();
        for (var i = 0; i < Constants.Gameplay.BricksPerPurchase; i++)
        {
            var brick = Instantiate(BrickTemplate);
            if (look is not null && brick.GetComponent<MeshRenderer>() is { } renderer)
                renderer.sharedMaterial = look;
            brick.SetActive(true);
            stack.PickupBrick(brick.transform, true);
        }
        Drop(stack);
    }

    void VideoFinished(bool watched)
    {
        if (!watched)
            return;
        AddBricks();
        gameObject.SetActive(false);
    }

    void Drop(BrickPickup stack)
    {
        var bricks = stack.Bricks;
        for (var k = 0; k < bricks.Count; k++)
        {
            var t = bricks[k].transform;
            var home = t.localPosition;
            t.localPosition = home + Lift;
            var fall = t.TweenLocalMove(home, DropSeconds).SetDelay(k * DropStagger);
            if (k == bricks.Count - 1)
                fall.OnComplete(bricksLanded!);
        }
    }

    void ShowTapToPlay()
    {
        TapToPlayButton?.SetActive(true);
        TapToPlayPress?.interactable = true;
    }

    /// <summary>Bought bricks look like the ones lying on the track, which carry the worn skin's material.</summary>
    static Material? LooseBrickLook() => GameObject.FindWithTag(BricksPiece.Tag)?.GetComponent<MeshRenderer>()?.sharedMaterial;
}
