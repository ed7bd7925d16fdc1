/*
 * Checks the engine's easing curves against separately written double-precision formulas, sampled
 * across the range from 0 to 1. AllEasings feeds each enum value to the comparison, which calls
 * Textbook for the expected number and Easing.Evaluate for the actual one. The remaining tests pin
 * down name lookup and the default easing.
 */
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>The textbook forms of the equations, written independently of the engine's.</summary>
    static double Textbook(Ease ease, double x)
    {
        // Since c3 is c1 + 1, InBack ends at c3 - c1 = 1. With c4 the sine repeats each time x
        // grows by 0.3, and with c5 each time it grows by 0.225.
        const double c1 = 1.70158, c2 = c1 * 1.525, c3 = c1 + 1, c4 = 2 * Math.PI / 3, c5 = 2 * Math.PI / 4.5;
        static double Bounce(double x)
        {
            // The pieces meet without a jump: n1 is d1 squared, so the first reaches 1 at x = 1 /
            // d1, where the second gives 0.25 + 0.75 = 1.
            const double n1 = 7.5625, d1 = 2.75;
            if (x < 1 / d1) return n1 * x * x;
            // The assignment shifts x before the second factor reads it, so the product is n1
            // times the shifted x squared.
            if (x < 2 / d1) return n1 * (x -= 1.5 / d1) * x + 0.75;
            if (x < 2.5 / d1) return n1 * (x -= 2.25 / d1) * x + 0.9375;
            return n1 * (x -= 2.625 / d1) * x + 0.984375;
        }
        // Exponential and elastic curves need explicit ends because their powers never reach zero:
        // at x = 0, 2^(10x - 10) is still about 0.001, far beyond the test's tolerance. In the
        // bounce family, the "in" form is the "out" form mirrored in both time and value.
        return ease switch
        {
            Ease.Linear => x,
            Ease.InSine => 1 - Math.Cos(x * Math.PI / 2),
            Ease.OutSine => Math.Sin(x * Math.PI / 2),
            Ease.InOutSine => -(Math.Cos(Math.PI * x) - 1) / 2,
            Ease.InQuad => x * x,
            Ease.OutQuad => 1 - (1 - x) * (1 - x),
            Ease.InOutQuad => x < 0.5 ? 2 * x * x : 1 - Math.Pow(-2 * x + 2, 2) / 2,
            Ease.InCubic => x * x * x,
            Ease.OutCubic => 1 - Math.Pow(1 - x, 3),
            Ease.InOutCubic => x < 0.5 ? 4 * x * x * x : 1 - Math.Pow(-2 * x + 2, 3) / 2,
            Ease.InQuart => Math.Pow(x, 4),
            Ease.OutQuart => 1 - Math.Pow(1 - x, 4),
            Ease.InOutQuart => x < 0.5 ? 8 * Math.Pow(x, 4) : 1 - Math.Pow(-2 * x + 2, 4) / 2,
            Ease.InQuint => Math.Pow(x, 5),
            Ease.OutQuint => 1 - Math.Pow(1 - x, 5),
            Ease.InOutQuint => x < 0.5 ? 16 * Math.Pow(x, 5) : 1 - Math.Pow(-2 * x + 2, 5) / 2,
            Ease.InExpo => x == 0 ? 0 : Math.Pow(2, 10 * x - 10),
            Ease.OutExpo => x == 1 ? 1 : 1 - Math.Pow(2, -10 * x),
            Ease.InOutExpo => x == 0 ? 0 : x == 1 ? 1 : x < 0.5 ? Math.Pow(2, 20 * x - 10) / 2 : (2 - Math.Pow(2, -20 * x + 10)) / 2,
            Ease.InCirc => 1 - Math.Sqrt(1 - x * x),
            Ease.OutCirc => Math.Sqrt(1 - Math.Pow(x - 1, 2)),
            Ease.InOutCirc => x < 0.5 ? (1 - Math.Sqrt(1 - Math.Pow(2 * x, 2))) / 2 : (Math.Sqrt(1 - Math.Pow(-2 * x + 2, 2)) + 1) / 2,
            Ease.InBack => c3 * x * x * x - c1 * x * x,
            Ease.OutBack => 1 + c3 * Math.Pow(x - 1, 3) + c1 * Math.Pow(x - 1, 2),
            Ease.InOutBack => x < 0.5
                ? Math.Pow(2 * x, 2) * ((c2 + 1) * 2 * x - c2) / 2
                : (Math.Pow(2 * x - 2, 2) * ((c2 + 1) * (x * 2 - 2) + c2) + 2) / 2,
            Ease.InElastic => x == 0 ? 0 : x == 1 ? 1 : -Math.Pow(2, 10 * x - 10) * Math.Sin((x * 10 - 10.75) * c4),
            Ease.OutElastic => x == 0 ? 0 : x == 1 ? 1 : Math.Pow(2, -10 * x) * Math.Sin((x * 10 - 0.75) * c4) + 1,
            Ease.InOutElastic => x == 0 ? 0 : x == 1 ? 1 : x < 0.5
                ? -(Math.Pow(2, 20 * x - 10) * Math.Sin((20 * x - 11.125) * c5)) / 2
                : Math.Pow(2, -20 * x + 10) * Math.Sin((20 * x - 11.125) * c5) / 2 + 1,
            Ease.InBounce => 1 - Bounce(1 - x),
            Ease.OutBounce => Bounce(x),
            Ease.InOutBounce => x < 0.5 ? (1 - Bounce(1 - 2 * x)) / 2 : (1 + Bounce(2 * x - 1)) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }

    public static TheoryData<Ease> AllEasings()
    {
        var data = new TheoryData<Ease>();
        // Reading the enum brings new easings under test automatically; one without a formula in
        // Textbook fails with its ArgumentOutOfRangeException.
        foreach (var ease in Enum.GetValues<Ease>())
            data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEasings))]
    public void Each_easing_matches_its_textbook_formula_and_its_ends(Ease ease)
    {
        // The 41 samples are 0.025 apart and include exactly 0, 0.5 and 1, so the ends and the
        // join between the halves are covered.
        for (var i = 0; i <= 40; i++)
        {
            var x = i / 40.0;
            Assert.Equal(Textbook(ease, x), Easing.Evaluate(ease, (float)x), tolerance: 1e-5);
        }
        // The ends are checked against plain numbers too, so a mistake shared with the formula
        // cannot hide there.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [InlineData("OutQuad", true, Ease.OutQuad)]
    [InlineData("InOutBack", true, Ease.InOutBack)]
    [InlineData("outquad", false, Ease.Linear)]
    [InlineData("Wobble", false, Ease.Linear)]
    [InlineData("99", false, Ease.Linear)]
    public void Easings_are_found_by_their_exact_name(string name, bool found, Ease expected)
    {
        // Enum.TryParse would accept "99" as a number, so this lookup has to be stricter. For
        // names not found, the expected easing in the row is only a filler.
        Assert.Equal(found, Easing.TryParse(name, out var ease));
        if (found)
            Assert.Equal(expected, ease);
    }

    [Fact]
    public void The_default_easing_is_out_quad() => Assert.Equal(Ease.OutQuad, Easing.Default);
}
