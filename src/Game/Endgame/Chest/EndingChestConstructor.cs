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
public sealed class EndingChestConstructor : Component
{
    public const string ENDING_CHEST_BRICKS = "EndingChestBricks";
    public const int Payout = 50;
    public const float OpenSeconds = 0.5f;

    static readonly WaitForSeconds CoinWait = new(Chest.CoinInterval);

    /// <summary>Kept for the program's run across scene loads, so an opening payout cut short by the next level is still paid.</summary>
    static OwedChestCoins Owed => Runtime.Current.Services.Get<OwedChestCoins>();

    public readonly List<EndingChestBrick> EndingChestBricks = [];
    public int CompleteAmount = 50;
    public WorldText? Text;
    public GameObject? OpenFX;
    public Transform? OpenAnimRoot;
    int _currentAmount;

    public int CurrentAmount => _currentAmount;

    public static int CoinsLeftToGive => Owed._coinsLeftToGive;

    protected override void Start()
    {
        var owed = Owed;
        if (owed._coinsLeftToGive != 0 && GameManager.Instance is { } manager)
            manager.Progress.EarnCoins(owed._coinsLeftToGive);
        owed._coinsLeftToGive = 0;
        var stored = Prefs.GetInt(ENDING_CHEST_BRICKS);
        _currentAmount = stored < CompleteAmount ? stored : 0;
        SetInitialBricks();
    }

    /// <summary>
    /// Makes solid the same pieces the delivered bricks made solid one by one, so a chest with fewer
    /// pieces than bricks keeps its whole progress.
    /// </summary>
    public void SetInitialBricks()
    {
        ShowProgress();
        var solid = _currentAmount == 0 ? -1 : LastPieceFor(_currentAmount);
        for (var i = 0; i < EndingChestBricks.Count; i++)
            EndingChestBricks[i].SetGhostMaterial(i > solid);
    }

    /// <summary>Bricks beyond what the chest still needs land on random pieces.</summary>
    public Transform GetDestinationBrick(int amountToAdd)
    {
        var t = amountToAdd + _currentAmount;
        if (t > CompleteAmount)
            t = GameRandom.Range(0, CompleteAmount);
        var index = (int)MathF.Round((float)t / CompleteAmount * (EndingChestBricks.Count - 1), MidpointRounding.ToEven);
        return EndingChestBricks[index].transform;
    }

    public void AddBrick()
    {
        _currentAmount = Math.Min(CompleteAmount, _currentAmount + 1);
        ShowProgress();
        var to = LastPieceFor(_currentAmount);
        for (var i = Math.Max(0, LastPieceFor(_currentAmount - 1)); i <= to && i < EndingChestBricks.Count; i++)
            EndingChestBricks[i].SetGhostMaterial(false);
    }

    int LastPieceFor(int amount) => (int)MathF.Ceiling((float)amount / CompleteAmount * (EndingChestBricks.Count - 1));

    public void OnLastPieceDone()
    {
        if (_currentAmount == CompleteAmount)
        {
            if (GameManager.Instance is { } manager)
                manager.ChestIsOpened = true;
            PlayOpenAnim();
        }
        Prefs.SetInt(ENDING_CHEST_BRICKS, _currentAmount);
        if (!Cohort.Is(Cohorts.LevelFinishWithSkin))
        {
            GameplayManager.Instance?.PlayerWon();
            GameManager.Instance?.PlayerWon();
        }
        EventManager.TriggerEvent(GameEventType.PlayerWon);
    }

    public void PlayOpenAnim()
    {
        _currentAmount = 0;
        OpenFX?.SetActive(true);
        OpenAnimRoot?.TweenLocalRotate(new Vector3(0f, 0f, -90f), OpenSeconds).SetEase(Ease.OutExpo);
        Owed._coinsLeftToGive = Payout;
        StartCoroutine(PayOut());
    }

    IEnumerator PayOut()
    {
        var owed = Owed;
        while (owed._coinsLeftToGive > 0)
        {
            GameplayManager.Instance?.AddCoin();
            owed._coinsLeftToGive--;
            yield return CoinWait;
        }
    }

    void ShowProgress()
    {
        if (Text is not null)
            Text.text = string.Create(CultureInfo.InvariantCulture, $"{_currentAmount}/{CompleteAmount}");
    }
}
