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
/// <see cref="ScoreToSwitchSteps"/>, the hold hint with a hand; if no finger is down then the
/// game waits for one. Finished once per installation.
/// </summary>
public sealed class Tutorial : Component, IUpdate
{
    public const string PrefKey = "Tutorial";
    public const float CloseAfterSeconds = 1.5f;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 1f;

    public GameObject? Panel;
    public GameObject? FirstText;
    public GameObject? SecondText;
    public GameObject? Hand;
    public int ScoreToSwitchSteps = 30;
    public GameplayManager? GameplayManager;

    protected override void Start()
    {
        if (Prefs.GetInt(PrefKey) != 0)
        {
            Destroy(gameObject);
            return;
        }
        Panel?.SetActive(true);
        GameplayManager = FindObjectOfType<GameplayManager>();
        if (Cohort.Is(Cohorts.RaceMode))
            ScoreToSwitchSteps = (int)(ScoreToSwitchSteps * 2f);
    }

    public void Update()
    {
        if (SecondText is null)
            return;
        if (SecondText.activeSelf)
        {
            if (GameInput.PointerHeldOrTapped && Hand is { activeSelf: true })
            {
                Time.timeScale = 1f;
                StartCoroutine(Close());
            }
            return;
        }
        if (GameplayManager is null || GameplayManager.Score <= ScoreToSwitchSteps)
            return;
        FirstText?.SetActive(false);
        SecondText.SetActive(true);
        SecondText.transform.TweenScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        Hand?.SetActive(true);
        if (!GameInput.pointerHeld)
            Time.timeScale = 0f;
    }

    /// <summary>True while the game waits, frozen, for the press the hand asks for.</summary>
    public bool WaitsForPress => SecondText is { activeSelf: true } && Hand is { activeSelf: true };

    IEnumerator<object?> Close()
    {
        Hand?.SetActive(false);
        yield return new WaitForSeconds(CloseAfterSeconds);
        SecondText?.SetActive(false);
        Prefs.SetInt(PrefKey, 1);
        Destroy(gameObject);
    }

    protected override void OnDestroy() => SecondText?.transform.KillTweens();

    /// <summary>Deletes the saved progress and the stored preferences; for trying the tutorial again.</summary>
    public static void ClearData() => GameManager.ClearData();
}
