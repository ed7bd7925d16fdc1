using BrikHill.Engine.Hosting;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.UI.Tutorial;

/// <summary>
/// The first-time tutorial: a line about picking bricks up, then, once the score passes
/// <see cref="scoreToSwitchSteps"/>, the hold hint with a hand; if no finger is down then the
/// game waits for one. Finished once per installation.
/// </summary>
public sealed class Tutorial : Component, IUpdate
{
    public const string PrefKey = "Tutorial";
    public const float CloseAfterSeconds = 1.5f;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 1f;

    public GameObject? panel;
    public GameObject? firstText;
    public GameObject? secondText;
    public GameObject? hand;
    public int scoreToSwitchSteps = 30;
    public GameplayManager? gameplayManager;

    protected override void Start()
    {
        if (Prefs.GetInt(PrefKey) != 0)
        {
            Destroy(gameObject);
            return;
        }
        panel?.SetActive(true);
        gameplayManager = FindObjectOfType<GameplayManager>();
        if (Cohort.Is(Cohorts.RaceMode))
            scoreToSwitchSteps = (int)(scoreToSwitchSteps * 2f);
    }

    public void Update()
    {
        if (secondText is null)
            return;
        if (secondText.activeSelf)
        {
            if (GameInput.PointerHeldOrTapped && hand is { activeSelf: true })
            {
                Time.timeScale = 1f;
                StartCoroutine(Close());
            }
            return;
        }
        if (gameplayManager is null || gameplayManager.Score <= scoreToSwitchSteps)
            return;
        firstText?.SetActive(false);
        secondText.SetActive(true);
        secondText.transform.TweenScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        hand?.SetActive(true);
        if (!GameInput.pointerHeld)
            Time.timeScale = 0f;
    }

    /// <summary>True while the game waits, frozen, for the press the hand asks for.</summary>
    public bool waitsForPress => secondText is { activeSelf: true } && hand is { activeSelf: true };

    IEnumerator<object?> Close()
    {
        hand?.SetActive(false);
        yield return new WaitForSeconds(CloseAfterSeconds);
        secondText?.SetActive(false);
        Prefs.SetInt(PrefKey, 1);
        Destroy(gameObject);
    }

    protected override void OnDestroy() => secondText?.transform.KillTweens();

    /// <summary>Deletes the saved progress and the stored preferences; for trying the tutorial again.</summary>
    public static void ClearData() => GameManager.ClearData();
}
