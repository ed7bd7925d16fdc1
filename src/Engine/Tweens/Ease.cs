/*
 * Maps a normalised time to an eased progress. Easing.Evaluate picks one formula per Ease member,
 * with Pow, InElastic and OutBounce as shared helpers. An Out form is its In form mirrored, 1 -
 * In(1 - t), and an InOut form runs both at half size, meeting at t = 0.5. It is arithmetic
 * without state; t is not clamped up front, and Back and Elastic results leave the range 0 to 1 on
 * the way.
 */
namespace BrikHill.Engine.Tweens;

/// <summary>The easing kinds, by the names content and code use.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>Robert Penner's easing equations on a normalised time from 0 to 1.</summary>
public static class Easing
{
    /// <summary>The easing every tween has unless it is given another.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>How far the Back easings overshoot.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The period of the Elastic easings (InOutElastic uses 1.5 times it).</summary>
    public const float DefaultPeriod = 0.3f;

    /// <summary>
    /// Enum.TryParse also takes numeric text, so "99" would parse to an undefined value; IsDefined
    /// turns that away. Names must match in case: "outQuad" fails.
    /// </summary>
    public static bool TryParse(string name, out Ease ease) =>
        Enum.TryParse(name, ignoreCase: false, out ease) && Enum.IsDefined(ease);

    /// <summary>
    /// The overshoot matters only to the three Back easings.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        const float HalfPi = MathF.PI / 2f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // The halves meet at 0.5: for t = 0.5 the second gives 1 - 1 / 2. For t = 0.75 it
            // gives 1 - 0.25 / 2 = 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f;
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) / 2f;
            case Ease.InQuint: return Pow(t, 5);
            case Ease.OutQuint: return 1f - Pow(1f - t, 5);
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f;
            // The power alone gives 2^-10, about 0.001, at t = 0, so the start is pinned to
            // exactly 0; OutExpo pins its end to 1 for the same reason.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            // The root is real only for t from -1 to 1; beyond that the result is NaN.
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                    : (MathF.Sqrt(1f - Pow(-2f * t + 2f, 2)) + 1f) / 2f;
            case Ease.InElastic: return InElastic(t, DefaultPeriod);
            case Ease.OutElastic: return 1f - InElastic(1f - t, DefaultPeriod);
            case Ease.InOutElastic:
                return t < 0.5f
                    ? InElastic(2f * t, DefaultPeriod * 1.5f) / 2f
                    : 1f - InElastic(2f - 2f * t, DefaultPeriod * 1.5f) / 2f;
            // Ends at 1 for any overshoot, as (overshoot + 1) - overshoot = 1. The default dips to
            // about -0.1 on the way.
            case Ease.InBack: return (overshoot + 1f) * t * t * t - overshoot * t * t;
            case Ease.OutBack:
            {
                var u = t - 1f;
                return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
            }
            case Ease.InOutBack:
            {
                // Each half is drawn at half height, so the constant is enlarged to keep the dip:
                // the default gives s of about 2.595, a dip of about 0.2 before halving and 0.1
                // after.
                var s = overshoot * 1.525f;
                return t < 0.5f
                    ? Pow(2f * t, 2) * ((s + 1f) * 2f * t - s) / 2f
                    : (Pow(2f * t - 2f, 2) * ((s + 1f) * (t * 2f - 2f) + s) + 2f) / 2f;
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            default: throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown easing.");
        }
    }

    static float Pow(float x, int n)
    {
        var result = 1f;
        for (var i = 0; i < n; i++)
            result *= x;
        return result;
    }

    /// <summary>
    /// A sine whose amplitude grows from 2^-10 to 1. The shift by a quarter period makes the sine
    /// -1 at t = 1, so the negated product arrives at 1 without a jump.
    /// </summary>
    static float InElastic(float t, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        var s = period / 4f;
        return -(MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - s) * MathF.Tau / period));
    }

    static float OutBounce(float t)
    {
        // Four parabolas of equal curvature that touch 1 at t = 1/D, 2/D, 2.5/D and 1, because N /
        // D² = 1. The added constants are the low points of the rebounds. For t = 0.5 the second
        // applies: 7.5625 * 0.04545² + 0.75 = 0.7656.
        const float N = 7.5625f;
        const float D = 2.75f;
        if (t < 1f / D) return N * t * t;
        if (t < 2f / D) { t -= 1.5f / D; return N * t * t + 0.75f; }
        if (t < 2.5f / D) { t -= 2.25f / D; return N * t * t + 0.9375f; }
        t -= 2.625f / D;
        return N * t * t + 0.984375f;
    }
}
