using System.Collections;
using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Track;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>
/// The treasure chest on the endgame course: the first runner to reach it, player or opponent, empties
/// its bricks and wins with the chest; the chest then opens and pays its coins.
/// </summary>
public sealed class Chest : Component, ITriggerable, IAnimationEventReceiver
{
    public const string OpenTrigger = "OpenChest";
    public const string OpenedEvent = "ChestOpened";
    public const int Payout = 50;
    public const float CoinInterval = 0.05f;

    static readonly WaitForSeconds CoinWait = new(CoinInterval);

    public GameObject? Fountain;
    public Animator? Animator;
    public bool Claimed;
    int coinsLeft;

    protected override void Awake() => Animator = GetComponent<Animator>();

    public void TriggerEnter(Character runner)
    {
        if (Claimed)
            return;
        if (GameManager.Instance is { } manager)
            manager.WinWithChest = true;
        if (runner.BrickPickup is { } pickup)
            pickup.BrickCount = 0;
        Claimed = true;
        if (!Cohort.Is(Cohorts.LevelFinishWithSkin))
            Animator?.SetTrigger(OpenTrigger);
    }

    public void TriggerExit(Character runner)
    {
    }

    public void OnAnimationEvent(string eventName)
    {
        if (eventName == OpenedEvent)
            ChestOpened();
    }

    public void ChestOpened()
    {
        Fountain?.SetActive(true);
        StartCoroutine(PayOut());
    }

    IEnumerator PayOut()
    {
        coinsLeft = Payout;
        while (coinsLeft > 0)
        {
            GameplayManager.Instance?.AddCoin();
            coinsLeft--;
            yield return CoinWait;
        }
        Fountain?.SetActive(false);
    }

    /// <summary>A player who goes on before the count is done still gets every coin.</summary>
    protected override void OnDestroy()
    {
        if (coinsLeft > 0 && GameManager.Instance is { } manager)
            manager.Progress.EarnCoins(coinsLeft);
        coinsLeft = 0;
    }
}
