using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.Shop;

namespace BrikHill.Game.UI.Progression;

/// <summary>
/// The win screen's bar towards the next locked skin, in cohort "SkinProgression": each win from
/// level 3 on fills a fifth. A full bar punches the skin's picture and hands the skin to the
/// unlock popup; otherwise the bar slides off the screen.
/// </summary>
public sealed class SkinProgressionView : Component
{
    public const float InitialDelay = 1.5f;
    public const float FillSeconds = 0.5f;
    public const float FullBarSeconds = 2f;
    public const float PunchSeconds = 0.5f;
    public const float SlideDelay = 3f;
    public const float SlideSeconds = 0.5f;

    /// <summary>Right of a portrait screen's edge, where the bar slides to; further in a wider window.</summary>
    public const float OffScreenX = 1500f;

    /// <summary>Wins 2 and 4 show a little more and a little less than they are, so the bar looks nearly empty and nearly full.</summary>
    public static float DisplayFill(float progress) =>
        progress is < 1f and >= 0.85f ? 0.8f
        : progress is >= 0.75f and < 0.85f ? 0.75f
        : progress < 0.15f ? 0.2f
        : progress < 0.25f ? 0.25f
        : progress;

    static readonly Vector3 Punch = new(0.1f);
    static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(static p => string.Create(CultureInfo.InvariantCulture, $"{p}%"))];

    public Image? ProgressImage;
    public Image[] SkinImages = [];
    public Text? Text;
    public SparkBurst? FX;
    public RectTransform? SkinDock;
    public SkinInfo? SkinInfo;
    public float TweenProgress;
    public Vector2 InitialPosition;

    readonly List<RectTransform> avatars = [];
    Action<float>? showTweenProgress;
    float oldProgress;
    float newProgress;

    protected override void Awake() => InitialPosition = Rect.anchoredPosition;

    RectTransform Rect => gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Far enough right to be off screen: a landscape window's canvas is wider than the 1080 the bar is laid out in.</summary>
    static float OffScreenXFor(RectTransform rect) =>
        rect.GetComponentInParent<Canvas>() is { } canvas ? MathF.Max(OffScreenX, (canvas.size.X + rect.sizeDelta.X) / 2f + 100f) : OffScreenX;

    /// <summary>
    /// The first locked skin from the stored target on, else the first locked skin; it becomes the
    /// stored target. None outside the cohort or with every skin owned.
    /// </summary>
    public CharacterSkinInfo? GetNextSkinDatas()
    {
        if (!Cohort.Is(Cohorts.SkinProgression) || GameManager.Instance is not { } manager)
            return null;
        var candidates = LockedSkins.Of(SkinInfo ??= SkinInfo.Current, manager.Progress.purchasedCharacterSkins);
        if (candidates.Count == 0)
            return null;
        var next = SkinProgressionManager.NextSkinIndex;
        var target = candidates[0];
        foreach (var candidate in candidates)
        {
            if (candidate.number >= next)
            {
                target = candidate;
                break;
            }
        }
        SkinProgressionManager.NextSkinIndex = target.number;
        return target;
    }

    /// <summary>
    /// Advances the stored progress by one win and animates the bar to it; <paramref name="progressResult"/>
    /// is the fraction reached, 1 for a full bar, whose skin <paramref name="onAnimDone"/> then gets.
    /// False, with the view hidden, when there is nothing to aim at or the level is one of the first.
    /// </summary>
    public bool Refresh(out float progressResult, Action<int> onAnimDone)
    {
        progressResult = 0f;
        var target = GetNextSkinDatas();
        if (target is null || GameManager.Instance is not { CurrentLevel: > 2 })
        {
            gameObject.SetActive(false);
            return false;
        }
        Tweening.Kill(GetInstanceID());
        gameObject.SetActive(true);
        Rect.anchoredPosition = InitialPosition;
        ShowAvatars(target);

        var steps = SkinProgressionManager.StepsNeeded;
        var stored = SkinProgressionManager.Progress;
        var advanced = stored + 1 == steps ? 0 : stored + 1;
        SkinProgressionManager.Progress = advanced;
        oldProgress = stored / (float)steps;
        newProgress = advanced == 0 ? 1f : advanced / (float)steps;
        progressResult = newProgress;
        Text?.text = Percent(oldProgress);

        var id = GetInstanceID();
        if (ProgressImage is not null)
        {
            ProgressImage.fillAmount = 0f;
            ProgressImage.TweenFillAmount(DisplayFill(newProgress), FillSeconds).SetDelay(InitialDelay).SetId(id);
        }
        TweenProgress = 0f;
        Tweening.Float(0f, 1f, FillSeconds, showTweenProgress ??= ShowTweenProgress).SetDelay(InitialDelay).SetId(id);

        if (newProgress >= 1f)
            Tweening.DelayedCall(FullBarSeconds, () => CelebrateFullBar(target.number, onAnimDone)).SetId(id).SetTarget(this);
        else
            Rect.TweenAnchorPosX(OffScreenXFor(Rect), SlideSeconds).SetDelay(SlideDelay).SetEase(Ease.OutQuad).SetId(id);
        return true;
    }

    void CelebrateFullBar(int skin, Action<int> onAnimDone)
    {
        HapticFeedback.LightImpact();
        FX?.Play();
        if (SkinDock is null)
        {
            onAnimDone?.Invoke(skin);
            return;
        }
        SkinDock.transform.TweenPunchScale(Punch, PunchSeconds, 10, 1f)
            .SetId(GetInstanceID())
            .OnComplete(() => onAnimDone?.Invoke(skin));
    }

    void ShowTweenProgress(float progress)
    {
        TweenProgress = progress;
        Text?.text = Percent(oldProgress + (newProgress - oldProgress) * progress);
    }

    void ShowAvatars(CharacterSkinInfo skin)
    {
        foreach (var avatar in avatars)
            Destroy(avatar.gameObject);
        avatars.Clear();
        foreach (var frame in SkinImages)
            avatars.Add(SkinAvatar.Build(skin.avatar, frame.transform, frame.rectTransform.sizeDelta.X));
    }

    /// <summary>The fraction in whole per cent, rounded down; a hair of slack keeps 0.6 at 60 rather than 59.</summary>
    static string Percent(float fraction) => Percents[Math.Clamp((int)MathF.Floor(fraction * 100f + 1e-3f), 0, 100)];
}
