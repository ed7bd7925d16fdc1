/*
 * Holds the state and timing of the coin multiplier panel, whose objects GamifiedVideoOfferSetup
 * builds and assigns. SetupAndShow must come first: it creates the callbacks, checks the
 * multipliers and starts the swing that CurrentSegment is worked out from. A press on the advert
 * button stores the multiplier in achieved, and a watched advert pays it through the Reward
 * coroutine, which also animates the label and moves on to the next level. A refusal goes there
 * directly, and answered keeps the two from both happening.
 */
using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.UI.Widgets;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Offers;

/// <summary>
/// The gamified multiplier the win screen opens: a pointer swings over a row of coin multipliers,
/// and an advert pays the one it points at when the button is pressed. Either way the next level
/// follows; "no thanks" may bring the after-end-screen interstitial, the reward never does.
/// </summary>
public sealed class GamifiedVideoOffer : Component
{
    public const string Placement = "rv_multiplier";
    public const float HiddenY = 1500f;
    public const float SlideSeconds = 0.33f;
    public const float NoThanksDelay = 0.7f;
    public const float HighlightAlpha = 1f;
    public const float DimAlpha = 0.75f;
    public const float RewardDelay = 0.2f;
    public const float CountSeconds = 1f;
    public const float ExitDelay = 0.1f;
    public const float LeaveDelay = 0.35f;

    public RectTransform? PopUpParent;
    public Transform? RotationObject;
    public Text? MaxMultiplier;
    public Text? CurrentWinnings;
    public Text[] MultiplierTexts = [];
    public GameObject? ExplosionEffects;
    public Sequence Tween;
    public GameObject? NoThanksButton;
    public Button? VideoButton;
    /// <summary>
    /// Half the swing in degrees: 45 turns the pointer from -45 to 45. The setup also reads it to
    /// place the row, so a change after building leaves the boxes where they were.
    /// </summary>
    public float RotationPoints = 45f;
    /// <summary>
    /// Segment limits in rising order between 0 and 1; the setup makes one box more than there are
    /// limits.
    /// </summary>
    public float[] Percentages = [0.1f, 0.2f, 0.4f];
    public int[] Multipliers = GamifiedOffer.WinScreenMultipliers;
    public int ValueIn;

    readonly NumberText winnings = new();
    Action? refreshHighlight;
    Action<bool>? advertFinished;
    /// <summary>
    /// Carries the choice from the press to AdvertFinished, whose callback brings only whether the
    /// advert was watched.
    /// </summary>
    int achieved;
    /// <summary>
    /// Guards the buttons, the advert's callback and the late appearance of "no thanks"; false
    /// again at each opening.
    /// </summary>
    bool answered;

    /// <summary>Heard once the offer is answered, with the coins it added to the balance (0 for "no thanks"), just before the next level loads.</summary>
    public event Action<int>? Finished;

    public Vector3 StartRotation => new(0f, 0f, -RotationPoints);

    public Vector3 EndRotation => new(0f, 0f, RotationPoints);

    /// <summary>The segment the pointer stands over now.</summary>
    public int CurrentSegment => MultiplierPointer.Segment(MultiplierPointer.Value(Tween.Elapsed(includeLoops: false)), Percentages);

    /// <summary>Opens the offer for a level that brought <paramref name="valueIn"/> coins.</summary>
    public void SetupAndShow(int valueIn, int[] multipliers)
    {
        // Created once and reused, so opening the offer again makes no new delegates.
        refreshHighlight ??= RefreshHighlight;
        advertFinished ??= AdvertFinished;
        answered = false;
        PublisherKit.Instance.RewardedVideoButtonShown(Placement);
        ValueIn = valueIn;
        winnings.Show(CurrentWinnings, valueIn);
        ExplosionEffects?.SetActive(false);

        // From here on there is at least one multiplier, which Max below and the index in
        // ClickVideoButton rely on.
        Multipliers = GamifiedOffer.Checked(multipliers);
        if (PopUpParent is not null)
        {
            // A slide from an earlier round must not go on moving the panel after it is put back
            // at HiddenY.
            Tweening.KillTarget(PopUpParent);
            PopUpParent.anchoredPosition = new Vector2(0f, HiddenY);
        }
        for (var i = 0; i < MultiplierTexts.Length && i < Multipliers.Length; i++)
            MultiplierTexts[i].text = Times(Multipliers[i]);
        MaxMultiplier?.text = Times(Multipliers.Max());
        VideoButton?.interactable = true;

        Tween.Kill();
        if (RotationObject is not null)
        {
            RotationObject.localEulerAngles = StartRotation;
            Tween = Tweening.Sequence()
                .Append(RotationObject.TweenLocalRotate(EndRotation, MultiplierPointer.SwingSeconds).SetEase(Ease.Linear))
                .Append(RotationObject.TweenLocalRotate(StartRotation, MultiplierPointer.SwingSeconds).SetEase(Ease.Linear))
                .SetLoops(-1)
                .OnUpdate(refreshHighlight);
        }
        // Lights the starting segment at once, without waiting for the sequence's first update.
        RefreshHighlight();

        NoThanksButton?.SetActive(false);
        // The setup leaves the object inactive, so it is activated before its coroutine is
        // started.
        gameObject.SetActive(true);
        StartCoroutine(SlideIn());
    }

    public void ClickVideoButton()
    {
        if (answered)
            return;
        // Freezes the elapsed time, so the two reads of CurrentSegment below give the same
        // segment. An unwatched advert leaves the pointer paused and the offer open, and another
        // press then picks the same multiplier.
        Tween.Pause();
        RefreshHighlight();
        // The index is held to the last multiplier for when there are more segments than
        // multipliers.
        achieved = Multipliers[Math.Min(CurrentSegment, Multipliers.Length - 1)];
        PublisherKit.Instance.ShowRewardedVideo(Placement, advertFinished!);
    }

    public void NoThanksClick()
    {
        if (answered)
            return;
        answered = true;
        // Listeners hear 0, as nothing was added to the balance, and they hear it before the level
        // changes.
        Finished?.Invoke(0);
        GameManager.Instance?.NextLevel(true);
    }

    void AdvertFinished(bool watched)
    {
        // A second reward must not be claimed while the first one counts up.
        if (!watched || answered || !this.IsAlive())
            return;
        answered = true;
        VideoButton?.interactable = false;
        NoThanksButton?.SetActive(false);
        StartCoroutine(Reward(achieved));
    }

    IEnumerator<object?> SlideIn()
    {
        // Lets one frame pass between activating the panel and starting its slide.
        yield return null;
        PopUpParent?.TweenAnchorPos(Vector2.Zero, SlideSeconds);
        // Counted from the start of the slide: the panel arrives after 0.33 s and the button
        // follows at 0.7 s.
        yield return new WaitForSeconds(NoThanksDelay);
        if (!answered)
            NoThanksButton?.SetActive(true);
    }

    IEnumerator<object?> Reward(int multiplier)
    {
        yield return new WaitForSeconds(RewardDelay);
        ExplosionEffects?.SetActive(true);
        // Multiplied as long, because two int factors can overflow. The factor is one less than
        // the multiplier since ValueIn itself is not paid here: 200 coins at x5 add 800, and x1
        // adds nothing.
        var bonus = Clamped((long)ValueIn * (multiplier - 1));
        GameplayManager.Instance?.AddCoins(bonus);

        var total = Clamped((long)ValueIn * multiplier);
        // Advances by frame time, so the count takes about CountSeconds at any frame rate.
        for (var t = 0f; t < CountSeconds; t += Time.deltaTime)
        {
            winnings.Show(CurrentWinnings, (int)(ValueIn + (total - (float)ValueIn) * (t / CountSeconds)));
            yield return null;
        }
        // Puts the exact total in place of the last step, which falls short of it or is rounded.
        winnings.Show(CurrentWinnings, total);

        yield return new WaitForSeconds(ExitDelay);
        // Leaves on the side opposite to the one it came in from, HiddenY being negated.
        PopUpParent?.TweenAnchorPos(new Vector2(0f, -HiddenY), SlideSeconds);
        yield return new WaitForSeconds(LeaveDelay);
        Finished?.Invoke(bonus);
        GameManager.Instance?.NextLevel(false);
        AnalyticsController.Instance?.GotMultiplier(ValueIn, multiplier);
    }

    void RefreshHighlight()
    {
        var segment = CurrentSegment;
        for (var i = 0; i < MultiplierTexts.Length; i++)
        {
            var text = MultiplierTexts[i];
            // Changes only the alpha, so each label keeps its own colour.
            text.color = text.color.WithAlpha(i == segment ? HighlightAlpha : DimAlpha);
        }
    }

    static string Times(int multiplier) => string.Create(CultureInfo.InvariantCulture, $"x{multiplier}");

    static int Clamped(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
