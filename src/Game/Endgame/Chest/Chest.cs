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

    public GameObject? coinParticles;
    public Animator? m_Animator;
    public bool done;
    int coinsLeft;

    protected override void Awake() => m_Animator = GetComponent<Animator>();

    public void TriggerEnter(Character _Activator)
    {
        if (done)
            return;
        if (GameManager.Instance is { } manager)
            manager.WinWithChest = true;
        if (_Activator.BrickPickup is { } pickup)
            pickup.BrickCount = 0;
        done = true;
        if (!Cohort.Is(Cohorts.LevelFinishWithSkin))
            m_Animator?.SetTrigger(OpenTrigger);
    }

    public void TriggerExit(Character _Activator)
    {
    }

    public void OnAnimationEvent(string eventName)
    {
        if (eventName == OpenedEvent)
            ChestOpened();
    }

    public void ChestOpened()
    {
        coinParticles?.SetActive(true);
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
        coinParticles?.SetActive(false);
    }

    /// <summary>A player who goes on before the count is done still gets every coin.</summary>
    protected override void OnDestroy()
    {
        if (coinsLeft > 0 && GameManager.Instance is { } manager)
            manager.Progress.EarnCoins(coinsLeft);
        coinsLeft = 0;
    }
}
