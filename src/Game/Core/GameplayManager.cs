using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Level;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Sound;
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>
/// Runs one level: waits for it to be laid out, finds the player and the end of the track, tells
/// the game manager and the kit, starts play on the tap, measures progress each frame, keeps the
/// score and the coins, and reports the end of the game.
/// </summary>
public sealed class GameplayManager : SceneSingleton<GameplayManager>, IUpdate
{
    public const float EndDistance = 5f;
    public const float FailSoundVolume = 0.2f;

    public float progress { get; private set; }

    public float progressAI { get; private set; }

    public float score { get; private set; }

    public int coinsCollected { get; private set; }

    public event Action? OnGameCompletedCall;

    public bool gameIsStarted;
    public float totalDistanceToEnd;
    public Transform? endTransform;
    public Transform? playerTransform;
    public Transform? aiPLayerTransform;
    public int currentLevel = 1;
    public bool failed;
    public bool end;
    public GameObject? TapToStartPanel;
    public GameObject? searchingOpponentPanel;
    public bool playerIsFirst;

    public event Action? OnGameStartCall;

    /// <summary>True once the level was found ready and the player and the end were taken.</summary>
    public bool IsLevelReady { get; private set; }

    protected override void Start() => StartCoroutine(WaitForLevel());

    IEnumerator<object?> WaitForLevel()
    {
        // Premade scenes have no generator; the readiness check stands in for one.
        if (ABTestLoader.GeneralConfig.UseAutoGenerator)
        {
            while (!LevelReadiness.IsLevelReady())
                yield return null;
        }
        LevelReady();
    }

    void LevelReady()
    {
        playerTransform = FindObjectOfType<MainCharacter>()?.transform;
        endTransform = GameObject.FindWithTag(TrackEndPiece.Tag)?.transform;
        totalDistanceToEnd = playerTransform is not null && endTransform is not null
            ? Vector3.Distance(playerTransform.position, endTransform.position)
            : 0f;
        progress = 1f - DistanceToEnd(playerTransform) / SafeTotal;
        IsLevelReady = true;
        if (Cohort.Is(Constants.AB.AB_RaceMode))
            StartCoroutine(WaitForOpponent());
        if (GameManager.Instance is not { } manager)
            return;
        manager.LevelFinishedLoading();
        currentLevel = manager.currentLevel + 1;
        PublisherKit.Instance.ReportGameStarted(manager.currentLevel.ToString(CultureInfo.InvariantCulture));
    }

    IEnumerator<object?> WaitForOpponent()
    {
        OpponentCharacter? opponent;
        while ((opponent = FindObjectOfType<OpponentCharacter>()) is null)
            yield return null;
        aiPLayerTransform = opponent.ProgressMarker ?? opponent.transform;
        if (playerTransform is not null)
            aiPLayerTransform.position = playerTransform.position;
        progressAI = 1f - DistanceToEnd(aiPLayerTransform) / SafeTotal;
    }

    public void Update()
    {
        if (!IsLevelReady || (GameManager.Instance is { } manager && manager.CurrentState != GameState.GAMEPLAY))
            return;
        var race = Cohort.Is(Constants.AB.AB_RaceMode);
        if (!end && DistanceToEnd(playerTransform) > EndDistance)
        {
            progress = 1f - FlatDistanceToEnd(playerTransform) / SafeTotal;
            if (race)
                progressAI = 1f - DistanceToEnd(aiPLayerTransform) / SafeTotal;
            return;
        }
        end = true;
        progress = 1f;
        if (race)
            progressAI = 1f;
    }

    // A level whose player starts on its end has no way to go: it counts as done rather than dividing by zero.
    float SafeTotal => totalDistanceToEnd > 0f ? totalDistanceToEnd : 1f;

    float DistanceToEnd(Transform? runner) =>
        runner is null || endTransform is null ? 0f : Vector3.Distance(runner.position, endTransform.position);

    float FlatDistanceToEnd(Transform? runner)
    {
        if (runner is null || endTransform is null)
            return 0f;
        var a = runner.position;
        var b = endTransform.position;
        return Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
    }

    public void IncreaseScore(float value) => score += currentLevel * value;

    public void MultiplyScore(int multiplier) => score *= multiplier;

    public void AddCoin()
    {
        if (GameManager.Instance is { } manager)
            manager.progress.EarnCoins(1);
        coinsCollected += 1;
    }

    public void AddCoins(int coins)
    {
        if (GameManager.Instance is { } manager)
            manager.progress.EarnCoins(coins);
    }

    public void OnTapToplayBtnClick() => PublisherKit.Instance.CheckOfflineMode(StartAction);

    void StartAction()
    {
        TapToStartPanel?.SetActive(false);
        var kit = PublisherKit.Instance;
        if (!kit.isChineseBuild)
            kit.HideCrossPromotion();
        if (Cohort.Is(Constants.AB.AB_RaceMode))
        {
            searchingOpponentPanel?.SetActive(true);
            return;
        }
        OnStartGame();
    }

    public void OnStartGame()
    {
        OnGameStartCall?.Invoke();
        gameIsStarted = true;
        foreach (var animation in FindObjectsOfType<PlayerAnimationController>())
            animation.Animator?.SetTrigger(PlayerAnimationController.StartTrigger);
        EventManager.TriggerEvent(GameEventType.PLAY_BUTTON_CLICKED);
    }

    public void FinishLineCrossed()
    {
        OnGameCompletedCall?.Invoke();
        end = true;
    }

    public void PlayerWon()
    {
        gameIsStarted = false;
        if (GameManager.Instance is not { } manager)
            return;
        PublisherKit.Instance.ReportGameFinished(true, score, manager.currentLevel.ToString(CultureInfo.InvariantCulture));
        manager.progress.AddToTotalScore(score);
    }

    public void PlayerFailed()
    {
        gameIsStarted = false;
        if (!failed && GameManager.Instance is { } manager)
        {
            failed = true;
            var sounds = SoundController.Instance;
            sounds?.PlaySoundUnrestricted(sounds.deathSound, FailSoundVolume);
            PublisherKit.Instance.ReportGameFinished(false, score, manager.currentLevel.ToString(CultureInfo.InvariantCulture));
        }
        if (Cohort.Is(Constants.AB.AB_RaceMode))
            FindObjectOfType<OpponentCharacter>()?.PlayerDied();
    }

    protected override void OnDisable() => Tweening.KillAll();
}
