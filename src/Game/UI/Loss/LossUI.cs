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

    public GameObject? panel;
    public Button? restartBtn;
    public Text? upperTxt;
    public Text? progressTxt;

    protected override void OnEnable()
    {
        restartBtn?.onClick.Add(Restart);
        PublisherKit.Instance.RewardedVideoButtonShown(SkipLevelShownPlacement);
        EventManager.StartListening(GameEventType.PLAYER_FAILED, OpenPanel);
    }

    protected override void OnDisable()
    {
        restartBtn?.onClick.Clear();
        EventManager.StopListening(GameEventType.PLAYER_FAILED, OpenPanel);
    }

    public void OpenPanel()
    {
        panel?.SetActive(true);
        if (GameManager.Instance is { } manager)
            upperTxt?.text = TitleText(Localiser.Get(PhraseKeys.Level), manager.currentLevel, Localiser.Get(PhraseKeys.Failed));
        if (GameplayManager.Instance is { } gameplay)
            progressTxt?.text = CompletionText(gameplay.progress, Localiser.Get(PhraseKeys.Complete));
    }

    public void ClosePanel() => panel?.SetActive(false);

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

    /// <summary>The title for the 0-based <paramref name="level"/>, numbered from 1 on screen.</summary>
    public static string TitleText(string level, int currentLevel, string failed) =>
        string.Create(CultureInfo.InvariantCulture, $"{level} {currentLevel + 1} {failed}");

    /// <summary>The part of the track run, in whole per cent rounded down: behind the start it is negative.</summary>
    public static string CompletionText(float progress, string complete) =>
        string.Create(CultureInfo.InvariantCulture, $"{CompletionPercent(progress)}% {complete}");

    public static int CompletionPercent(float progress) => (int)MathF.Floor(progress * 100f);
}
