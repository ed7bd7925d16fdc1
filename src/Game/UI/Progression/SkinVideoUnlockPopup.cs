using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Skins;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Progression;

/// <summary>
/// The skin a full progression bar unlocks, shown on the player's runner: a rewarded video claims
/// it, "no thanks" (shown after a pause) passes it by and aims the next bar at a later skin. Either
/// way the next level follows.
/// </summary>
public sealed class SkinVideoUnlockPopup : Component
{
    public const string Placement = "SkinProgression";
    public const int NoThanksTimer = 3;
    public const float FadeSeconds = 0.2f;
    public const float ClaimedSeconds = 2f;
    public const float LoadDelay = 0.5f;

    public Button? NoThanksButton;
    public Button? AcceptButton;
    public CanvasGroup? Canvas;

    /// <summary>The offered skin's name.</summary>
    public Text? SkinName;

    public bool Loading;
    public int CurrentSkinIndex;

    Action<bool>? videoFinished;

    protected override void Awake()
    {
        NoThanksButton?.onClick.Add(OnNoThanksClicked);
        AcceptButton?.onClick.Add(OnClaimClicked);
        Canvas?.alpha = 0f;
    }

    /// <summary>Opens on <paramref name="skinIndex"/>, which the runner wears for the show without owning it.</summary>
    public void Show(int skinIndex)
    {
        gameObject.SetActive(true);
        StopAllCoroutines();
        if (Canvas is not null)
        {
            Tweening.KillTarget(Canvas);
            Canvas.TweenFade(1f, FadeSeconds);
        }
        NoThanksButton?.gameObject.SetActive(false);
        CurrentSkinIndex = skinIndex;
        Loading = false;
        var catalogue = SkinInfo.Current;
        if (skinIndex <= 0 || skinIndex >= catalogue.Count)
        {
            // Nothing sound to show or grant: go on rather than leave the player on an empty screen.
            Log.Error($"The unlock popup was asked for skin {skinIndex}, which is not a skin to unlock; the next level follows.");
            LoadNextStep(0f);
            return;
        }
        SkinName?.text = catalogue.CharacterSkins[skinIndex].name;
        if (GameManager.Instance is { } manager)
        {
            var worn = manager.Progress.currentCharSkin;
            manager.Progress.currentCharSkin = skinIndex;
            EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
            EventManager.TriggerEvent(GameEventType.SkinProgressionView);
            manager.Progress.currentCharSkin = worn;
        }
        StartCoroutine(ShowNoThanksLater());
    }

    public void OnNoThanksClicked()
    {
        if (Loading)
            return;
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
        SkinProgressionManager.NextSkinIndex += 1;
        LoadNextStep(0f);
    }

    public void OnClaimClicked()
    {
        if (Loading)
            return;
        PublisherKit.Instance.ShowRewardedVideo(Placement, videoFinished ??= OnVideoFinished);
    }

    public void OnVideoFinished(bool isSuccess)
    {
        // A video that ends after a choice was made must not grant the skin as well.
        if (!isSuccess || Loading || !this.IsAlive())
            return;
        HapticFeedback.LightImpact();
        UnlockSkinDefinitely();
        EventManager.TriggerEvent(GameEventType.SkinProgressionCollected);
        LoadNextStep(ClaimedSeconds);
    }

    public void UnlockSkinDefinitely()
    {
        if (GameManager.Instance is not { } manager)
            return;
        var owned = manager.Progress.purchasedCharacterSkins ??= [0];
        if (!owned.Contains(CurrentSkinIndex))
            owned.Add(CurrentSkinIndex);
        manager.Progress.currentCharSkin = CurrentSkinIndex;
    }

    /// <summary>The level after the win loads once <paramref name="timer"/> and a short pause have passed.</summary>
    public void LoadNextStep(float timer)
    {
        Loading = true;
        StartCoroutine(LoadAfter(timer + LoadDelay));
    }

    IEnumerator<object?> ShowNoThanksLater()
    {
        yield return new WaitForSeconds(NoThanksTimer);
        if (!Loading)
            NoThanksButton?.gameObject.SetActive(true);
    }

    static IEnumerator<object?> LoadAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        GameManager.Instance?.ReloadLevel();
    }
}
