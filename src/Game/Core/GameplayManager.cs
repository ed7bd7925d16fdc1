/*
 * Carries a level from loading to its result. Start waits for the layout, then LevelReady takes
 * the player, the end and the distance between them, which every later progress figure is divided
 * by. The tap goes through the kit to StartAction and OnStartGame, whose event makes the game
 * manager enter Gameplay; from then on Update measures progress. Score and coins build up through
 * calls from outside, and PlayerWon or PlayerFailed reports the outcome through Run, without which
 * nothing is reported.
 */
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
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>
/// Runs one level: waits for it to be laid out, finds the player and the end of the track, tells
/// the game manager and the kit, starts play on the tap, measures progress each frame, keeps the
/// score and the coins, and reports the end of the game.
/// </summary>
public sealed class GameplayManager : SceneSingleton<GameplayManager>, IUpdate
{
    /// <summary>
    /// Straight-line distance, height included, at or below which Update counts the player as
    /// arrived.
    /// </summary>
    public const float EndDistance = 5f;
    public const float FailSoundVolume = 0.2f;

    public float PlayerProgress { get; private set; }

    public float OpponentProgress { get; private set; }

    public float Score { get; private set; }

    public int CoinsCollected { get; private set; }

    public event Action? OnGameCompletedCall;

    public bool GameIsStarted;
    public float TotalDistanceToEnd;
    public Transform? EndTransform;
    public Transform? PlayerTransform;
    public Transform? OpponentTransform;

    /// <summary>The run of the level it plays, handed in as the level is built; none outside a game.</summary>
    public LevelRun? Run;
    public bool HasFailed;
    public bool ReachedEnd;
    public GameObject? TapToStartPanel;
    public GameObject? SearchingOpponentPanel;
    public bool PlayerIsFirst;

    public event Action? OnGameStartCall;

    /// <summary>The level played: level 0 outside a game.</summary>
    public LevelNumber Level => Run?.Number ?? default;

    /// <summary>True once the level was found ready and the player and the end were taken.</summary>
    public bool IsLevelReady { get; private set; }

    protected override void Start() => StartCoroutine(WaitForLevel());

    IEnumerator<object?> WaitForLevel()
    {
        // Premade scenes have no generator; the readiness check stands in for one.
        if (BootLoader.GeneralConfig.UseAutoGenerator)
        {
            // Looks again once per frame, since taking the player and the end too early would find
            // them missing and leave the total at 0.
            while (!LevelReadiness.IsLevelReady())
                yield return null;
        }
        LevelReady();
    }

    void LevelReady()
    {
        PlayerTransform = FindObjectOfType<MainCharacter>()?.transform;
        EndTransform = GameObject.FindWithTag(TrackEndPiece.Tag)?.transform;
        TotalDistanceToEnd = PlayerTransform is not null && EndTransform is not null
            ? Vector3.Distance(PlayerTransform.position, EndTransform.position)
            : 0f;
        // Comes to 0 at the start, where the remaining distance equals the total. If the player or
        // the end is missing it comes to 1 - 0 / 1 = 1.
        PlayerProgress = 1f - DistanceToEnd(PlayerTransform) / SafeTotal;
        IsLevelReady = true;
        if (Cohort.Is(Cohorts.RaceMode))
            StartCoroutine(WaitForOpponent());
        if (GameManager.Instance is not { } manager)
            return;
        // Makes the manager listen for PlayButtonClicked, so it has to run before a tap can start
        // play.
        manager.LevelFinishedLoading();
        if (Run is { } run)
            run.Kit.ReportGameStarted(run.Number.Index.ToString(CultureInfo.InvariantCulture));
    }

    IEnumerator<object?> WaitForOpponent()
    {
        OpponentCharacter? opponent;
        // The opponent may appear after the level is ready, so this looks again each frame until
        // one is found.
        while ((opponent = FindObjectOfType<OpponentCharacter>()) is null)
            yield return null;
        OpponentTransform = opponent.ProgressMarker ?? opponent.transform;
        // Puts the opponent's marker, or the opponent itself if it has none, on the player's
        // position, so both are measured from the same place.
        if (PlayerTransform is not null)
            OpponentTransform.position = PlayerTransform.position;
        OpponentProgress = 1f - DistanceToEnd(OpponentTransform) / SafeTotal;
    }

    public void Update()
    {
        // With no game manager the state test is skipped and progress is measured as soon as the
        // level is ready.
        if (!IsLevelReady || (GameManager.Instance is { } manager && manager.CurrentState != GameState.Gameplay))
            return;
        var race = Cohort.Is(Cohorts.RaceMode);
        if (!ReachedEnd && DistanceToEnd(PlayerTransform) > EndDistance)
        {
            // Uses ground distance, so climbing does not lower the figure: 25 left of 100 gives
            // 0.75. The arrival test above does count height.
            PlayerProgress = 1f - FlatDistanceToEnd(PlayerTransform) / SafeTotal;
            if (race)
                OpponentProgress = 1f - DistanceToEnd(OpponentTransform) / SafeTotal;
            return;
        }
        // Stays set, so moving away from the end again cannot lower the progress from 1.
        ReachedEnd = true;
        PlayerProgress = 1f;
        if (race)
            OpponentProgress = 1f;
    }

    // A level whose player starts on its end has no way to go: it counts as done rather than dividing by zero.
    float SafeTotal => TotalDistanceToEnd > 0f ? TotalDistanceToEnd : 1f;

    /// <summary>
    /// A missing runner or end gives 0, which Update takes as having arrived.
    /// </summary>
    float DistanceToEnd(Transform? runner) =>
        runner is null || EndTransform is null ? 0f : Vector3.Distance(runner.position, EndTransform.position);

    float FlatDistanceToEnd(Transform? runner)
    {
        if (runner is null || EndTransform is null)
            return 0f;
        var a = runner.position;
        var b = EndTransform.position;
        return Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
    }

    /// <summary>
    /// Points are weighted by the shown level: a value of 2 at shown level 5 adds 10.
    /// </summary>
    public void IncreaseScore(float value) => Score += Level.Shown * value;

    /// <summary>
    /// Scales the whole score so far, so order matters: 10 tripled and then raised by 10 is 40, the
    /// other way round 60.
    /// </summary>
    public void MultiplyScore(int multiplier) => Score *= multiplier;

    public void AddCoin()
    {
        Run?.Progress.EarnCoins(1);
        CoinsCollected += 1;
    }

    /// <summary>
    /// Pays into the progress only; CoinsCollected counts just the coins taken one by one through
    /// AddCoin.
    /// </summary>
    public void AddCoins(int coins) => Run?.Progress.EarnCoins(coins);

    public void OnTapToPlayClicked() => PublisherKit.Instance.CheckOfflineMode(StartAction);

    void StartAction()
    {
        TapToStartPanel?.SetActive(false);
        var kit = PublisherKit.Instance;
        if (!kit.IsChineseBuild)
            kit.HideCrossPromotion();
        // A race stops at the search panel, and OnStartGame has to be called from elsewhere to
        // begin it.
        if (Cohort.Is(Cohorts.RaceMode))
        {
            SearchingOpponentPanel?.SetActive(true);
            return;
        }
        OnStartGame();
    }

    /// <summary>
    /// Subscribers run first, while GameIsStarted is not yet set by this call; the event comes last
    /// because it switches the manager to Gameplay and so lets Update measure.
    /// </summary>
    public void OnStartGame()
    {
        OnGameStartCall?.Invoke();
        GameIsStarted = true;
        foreach (var animation in FindObjectsOfType<PlayerAnimationController>())
            animation.Animator?.SetTrigger(PlayerAnimationController.StartTrigger);
        EventManager.TriggerEvent(GameEventType.PlayButtonClicked);
    }

    public void FinishLineCrossed()
    {
        OnGameCompletedCall?.Invoke();
        ReachedEnd = true;
    }

    /// <summary>
    /// Each call adds the score to the saved total, so call it once per win and after any
    /// multiplier.
    /// </summary>
    public void PlayerWon()
    {
        GameIsStarted = false;
        if (Run is not { } run)
            return;
        run.Kit.ReportGameFinished(true, Score, run.Number.Index.ToString(CultureInfo.InvariantCulture));
        run.Progress.AddToTotalScore(Score);
    }

    public void PlayerFailed()
    {
        GameIsStarted = false;
        // HasFailed lets the sound and the report through once per level; a repeated call still
        // tells the opponent in a race.
        if (!HasFailed && Run is { } run)
        {
            HasFailed = true;
            var sounds = run.Sound;
            sounds?.PlaySoundUnrestricted(sounds.DeathSound, FailSoundVolume);
            run.Kit.ReportGameFinished(false, Score, run.Number.Index.ToString(CultureInfo.InvariantCulture));
        }
        if (Cohort.Is(Cohorts.RaceMode))
            FindObjectOfType<OpponentCharacter>()?.PlayerDied();
    }

    /// <summary>
    /// Ends every tween in the game, not only this component's, including the camera's endless win
    /// swing.
    /// </summary>
    protected override void OnDisable() => Tweening.KillAll();
}
