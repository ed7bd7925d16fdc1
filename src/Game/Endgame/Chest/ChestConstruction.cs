using System.Collections;
using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>
/// The chest built across levels from the player's leftover bricks: each delivered brick makes more of it
/// solid, and the fiftieth opens it and pays its coins. Progress is kept between levels.
/// </summary>
public sealed class ChestConstruction : Component
{
    public const string BricksKey = "EndingChestBricks";
    public const int Payout = 50;
    public const float OpenSeconds = 0.5f;

    static readonly WaitForSeconds CoinWait = new(Chest.CoinInterval);

    /// <summary>Kept for the program's run across scene loads, so an opening payout cut short by the next level is still paid.</summary>
    static OwedChestCoins Owed => Runtime.Current.Services.Get<OwedChestCoins>();

    public readonly List<EndingChestBrick> Pieces = [];
    public int CompleteAmount = 50;
    public WorldText? Text;
    public GameObject? OpenEffect;
    public Transform? OpeningPart;
    int currentAmount;

    public int CurrentAmount => currentAmount;

    public static int CoinsLeftToGive => Owed.Coins;

    protected override void Start()
    {
        var owed = Owed;
        if (owed.Coins != 0 && GameManager.Instance is { } manager)
            manager.Progress.EarnCoins(owed.Coins);
        owed.Coins = 0;
        var stored = Prefs.GetInt(BricksKey);
        currentAmount = stored < CompleteAmount ? stored : 0;
        SetInitialBricks();
    }

    /// <summary>
    /// Makes solid the same pieces the delivered bricks made solid one by one, so a chest with fewer
    /// pieces than bricks keeps its whole progress.
    /// </summary>
    public void SetInitialBricks()
    {
        ShowProgress();
        var solid = currentAmount == 0 ? -1 : LastPieceFor(currentAmount);
        for (var i = 0; i < Pieces.Count; i++)
            Pieces[i].SetGhostMaterial(i > solid);
    }

    /// <summary>Bricks beyond what the chest still needs land on random pieces.</summary>
    public Transform GetDestinationBrick(int amountToAdd)
    {
        var t = amountToAdd + currentAmount;
        if (t > CompleteAmount)
            t = GameRandom.Range(0, CompleteAmount);
        var index = (int)MathF.Round((float)t / CompleteAmount * (Pieces.Count - 1), MidpointRounding.ToEven);
        return Pieces[index].transform;
    }

    public void AddBrick()
    {
        currentAmount = Math.Min(CompleteAmount, currentAmount + 1);
        ShowProgress();
        var to = LastPieceFor(currentAmount);
        for (var i = Math.Max(0, LastPieceFor(currentAmount - 1)); i <= to && i < Pieces.Count; i++)
            Pieces[i].SetGhostMaterial(false);
    }

    int LastPieceFor(int amount) => (int)MathF.Ceiling((float)amount / CompleteAmount * (Pieces.Count - 1));

    public void OnLastPieceDone()
    {
        if (currentAmount == CompleteAmount)
        {
            if (GameManager.Instance is { } manager)
                manager.ChestIsOpened = true;
            PlayOpening();
        }
        Prefs.SetInt(BricksKey, currentAmount);
        if (!Cohort.Is(Cohorts.LevelFinishWithSkin))
        {
            GameplayManager.Instance?.PlayerWon();
            GameManager.Instance?.PlayerWon();
        }
        EventManager.TriggerEvent(GameEventType.PlayerWon);
    }

    public void PlayOpening()
    {
        currentAmount = 0;
        OpenEffect?.SetActive(true);
        OpeningPart?.TweenLocalRotate(new Vector3(0f, 0f, -90f), OpenSeconds).SetEase(Ease.OutExpo);
        Owed.Coins = Payout;
        StartCoroutine(PayOut());
    }

    IEnumerator PayOut()
    {
        var owed = Owed;
        while (owed.Coins > 0)
        {
            GameplayManager.Instance?.AddCoin();
            owed.Coins--;
            yield return CoinWait;
        }
    }

    void ShowProgress()
    {
        if (Text is not null)
            Text.text = string.Create(CultureInfo.InvariantCulture, $"{currentAmount}/{CompleteAmount}");
    }
}
