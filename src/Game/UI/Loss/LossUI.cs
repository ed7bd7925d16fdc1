using System.Globalization;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Loss;

/// <summary>
/// The loss screen: the level that was failed, how far the player came, and a restart from the
/// very beginning of the level.
/// </summary>
public sealed class LossUI : Component
{
    public const string InterstitialAfterLossScreen = "InterstitialAfterLossScreen";
    public const string SkipLevelShownPlacement = "skip level rewarded video";

    public GameObject? Panel;
    public Button? RestartButton;
    public Text? UpperText;
    public Text? ProgressText;

    /// <summary>The run of the level it reports, handed in by its setup; none outside a game.</summary>
    public LevelRun? Run;

    protected override void OnEnable()
    {
        RestartButton?.onClick.Add(Restart);
        PublisherKit.Instance.RewardedVideoButtonShown(SkipLevelShownPlacement);
        EventManager.StartListening(GameEventType.PlayerFailed, OpenPanel);
    }

    protected override void OnDisable()
    {
        RestartButton?.onClick.Clear();
        EventManager.StopListening(GameEventType.PlayerFailed, OpenPanel);
    }

    public void OpenPanel()
    {
        Panel?.SetActive(true);
        if (Run is { } run)
            UpperText?.text = TitleText(Localiser.Get(PhraseKeys.Level), run.Number, Localiser.Get(PhraseKeys.Failed));
        if (GameplayManager.Instance is { } gameplay)
            ProgressText?.text = CompletionText(gameplay.PlayerProgress, Localiser.Get(PhraseKeys.Complete));
    }

    public void ClosePanel() => Panel?.SetActive(false);

    public void Restart()
    {
        if (GameManager.Instance is { } manager)
        {
            PublisherKit.Instance.ShowInterstitial(InterstitialAfterLossScreen);
            StoredCheckpoint.Index = StoredCheckpoint.None;
            manager.ReloadLevel();
        }
        else
        {
            SceneManager.LoadScene(SceneManager.GetActiveScene().name);
        }
    }

    /// <summary>The title for the level failed, with its shown number.</summary>
    public static string TitleText(string level, LevelNumber number, string failed) => $"{level} {number.Text} {failed}";

    /// <summary>The part of the track run, in whole per cent rounded down: behind the start it is negative.</summary>
    public static string CompletionText(float progress, string complete) =>
        string.Create(CultureInfo.InvariantCulture, $"{CompletionPercent(progress)}% {complete}");

    public static int CompletionPercent(float progress) => (int)MathF.Floor(progress * 100f);
}
