/*
 * Drives one round of the multiplier offer. SetupAndShow resets the state, starts the endless
 * pointer sequence and slides the panel in. ClickRVButton then freezes the pointer and remembers
 * its multiplier while the advert plays, and AdvertFinished starts Reward if it was watched;
 * NoThanksClick ends the round without a bonus. The answered flag is shared by these paths so that
 * only one of them finishes the round. Both endings raise Finished before they ask for the next
 * level.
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
public sealed class GamifiedRV : Component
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

    public RectTransform? _popUpParent;
    public Transform? _rotationObject;
    public Text? _MaxMultiplier;
    public Text? _CurrentWinnings;
    public Text[] _multiplierTexts = [];
    public GameObject? _ExplosionEffects;
    public Sequence _tween;
    public GameObject? _NoThanksButton;
    public Button? _rvButton;
    public float RotationPoints = 45f;
    /// <summary>
    /// Thresholds that cut the swing's value into segments: three of them make four segments.
    /// </summary>
    public float[] Percentages = [0.1f, 0.2f, 0.4f];
    /// <summary>
    /// SetupAndShow replaces this through Checked, which returns at least one entry and may hand
    /// back the caller's own array.
    /// </summary>
    public int[] _multipliers = GamifiedOffer.WinScreenMultipliers;
    public int _valueIn;

    readonly NumberText winnings = new();
    Action? refreshHighlight;
    Action<bool>? advertFinished;
    /// <summary>
    /// The multiplier picked at the last press, kept until the advert reports back.
    /// </summary>
    int achieved;
    /// <summary>
    /// Set by "no thanks" or a watched advert, and cleared only when the offer is opened again.
    /// </summary>
    bool answered;

    /// <summary>Heard once the offer is answered, with the coins it added to the balance (0 for "no thanks"), just before the next level loads.</summary>
    public event Action<int>? Finished;

    public Vector3 StartRotation => new(0f, 0f, -RotationPoints);

    public Vector3 EndRotation => new(0f, 0f, RotationPoints);

    /// <summary>The segment the pointer stands over now.</summary>
    public int CurrentSegment => MultiplierPointer.Segment(MultiplierPointer.Value(_tween.Elapsed(includeLoops: false)), Percentages);

    /// <summary>Opens the offer for a level that brought <paramref name="ValueIn"/> coins.</summary>
    public void SetupAndShow(int ValueIn, int[] Multipliers)
    {
        refreshHighlight ??= RefreshHighlight;
        advertFinished ??= AdvertFinished;
        answered = false;
        PublisherKit.Instance.RewardedVideoButtonShown(Placement);
        _valueIn = ValueIn;
        winnings.Show(_CurrentWinnings, ValueIn);
        _ExplosionEffects?.SetActive(false);

        _multipliers = GamifiedOffer.Checked(Multipliers);
        if (_popUpParent is not null)
        {
            Tweening.KillTarget(_popUpParent);
            _popUpParent.anchoredPosition = new Vector2(0f, HiddenY);
        }
        // Stops at the shorter array: seven multipliers on four labels show just the first four,
        // x2 to x5 for the win screen's.
        for (var i = 0; i < _multiplierTexts.Length && i < _multipliers.Length; i++)
            _multiplierTexts[i].text = Times(_multipliers[i]);
        _MaxMultiplier?.text = Times(_multipliers.Max());
        _rvButton?.interactable = true;

        // A sequence left from an earlier opening would otherwise go on turning the same object.
        _tween.Kill();
        if (_rotationObject is not null)
        {
            _rotationObject.localEulerAngles = StartRotation;
            // One loop is two swings, from -45 to 45 degrees and back with the default
            // RotationPoints. CurrentSegment reads the time within the loop, so it repeats with
            // the pointer.
            _tween = Tweening.Sequence()
                .Append(_rotationObject.TweenLocalRotate(EndRotation, MultiplierPointer.SwingSeconds).SetEase(Ease.Linear))
                .Append(_rotationObject.TweenLocalRotate(StartRotation, MultiplierPointer.SwingSeconds).SetEase(Ease.Linear))
                .SetLoops(-1)
                .OnUpdate(refreshHighlight);
        }
        RefreshHighlight();

        _NoThanksButton?.SetActive(false);
        gameObject.SetActive(true);
        StartCoroutine(SlideIn());
    }

    public void ClickRVButton()
    {
        if (answered)
            return;
        // Paused before the segment is read, so that the pointer, the highlight and the multiplier
        // paid agree.
        _tween.Pause();
        RefreshHighlight();
        // With fewer multipliers than segments the last one is used: segment 3 of [2, 3] gives 3.
        achieved = _multipliers[Math.Min(CurrentSegment, _multipliers.Length - 1)];
        PublisherKit.Instance.ShowRewardedVideo(Placement, advertFinished!);
    }

    public void NoThanksClick()
    {
        if (answered)
            return;
        // Set first, so that a second click, or an advert that ends later, finds the offer closed.
        answered = true;
        Finished?.Invoke(0);
        GameManager.Instance?.NextLevel(true);
    }

    void AdvertFinished(bool watched)
    {
        // A second reward must not be claimed while the first one counts up.
        if (!watched || answered || !this.IsAlive())
            return;
        answered = true;
        _rvButton?.interactable = false;
        _NoThanksButton?.SetActive(false);
        StartCoroutine(Reward(achieved));
    }

    IEnumerator<object?> SlideIn()
    {
        yield return null;
        _popUpParent?.TweenAnchorPos(Vector2.Zero, SlideSeconds);
        yield return new WaitForSeconds(NoThanksDelay);
        // A watched advert may have started the reward during the delay; the button must then stay
        // hidden.
        if (!answered)
            _NoThanksButton?.SetActive(true);
    }

    IEnumerator<object?> Reward(int multiplier)
    {
        yield return new WaitForSeconds(RewardDelay);
        _ExplosionEffects?.SetActive(true);
        // Only the part beyond the level's own coins is added: 50 coins at x3 bring a bonus of
        // 100, while the label counts up to 150. It is added before the count-up, so the balance
        // does not depend on the animation finishing.
        var bonus = Clamped((long)_valueIn * (multiplier - 1));
        GameplayManager.Instance?.AddCoins(bonus);

        var total = Clamped((long)_valueIn * multiplier);
        for (var t = 0f; t < CountSeconds; t += Time.deltaTime)
        {
            // Goes from _valueIn to total in step with t: halfway from 50 to 150 it shows 100.
            winnings.Show(_CurrentWinnings, (int)(_valueIn + (total - (float)_valueIn) * (t / CountSeconds)));
            yield return null;
        }
        // The loop ends before t reaches CountSeconds, and floats lose exactness in large totals,
        // so the exact number is written last.
        winnings.Show(_CurrentWinnings, total);

        yield return new WaitForSeconds(ExitDelay);
        _popUpParent?.TweenAnchorPos(new Vector2(0f, -HiddenY), SlideSeconds);
        // Slightly longer than SlideSeconds, which lets the panel finish sliding away before the
        // next level is asked for.
        yield return new WaitForSeconds(LeaveDelay);
        Finished?.Invoke(bonus);
        GameManager.Instance?.NextLevel(false);
        AnalyticsController.Instance?.GotMultiplier(_valueIn, multiplier);
    }

    void RefreshHighlight()
    {
        var segment = CurrentSegment;
        for (var i = 0; i < _multiplierTexts.Length; i++)
        {
            var text = _multiplierTexts[i];
            text.color = text.color.WithAlpha(i == segment ? HighlightAlpha : DimAlpha);
        }
    }

    static string Times(int multiplier) => string.Create(CultureInfo.InvariantCulture, $"x{multiplier}");

    /// <summary>
    /// Clamps before the cast, which would otherwise wrap: 3,000,000,000 becomes 2,147,483,647 and
    /// not a negative number.
    /// </summary>
    static int Clamped(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
