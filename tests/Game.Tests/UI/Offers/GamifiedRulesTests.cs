/*
 * Checks the rules behind the multiplier offer without building its screen: where the pointer
 * stands, which multiplier that means, when the offer opens and which multipliers it accepts. The
 * first two are plain calculations, while the last two need a RuntimeFixture for its config slots
 * or its error log.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI.Offers;

namespace BrikHill.Game.Tests.UI.Offers;

public sealed class GamifiedRulesTests
{
    static readonly float[] DefaultThresholds = [0.1f, 0.2f, 0.4f];

    /// <summary>
    /// A value equal to a threshold stays in the lower segment: 0.1 gives segment 0 and x2, while
    /// 0.15 is above one threshold and gives segment 1 and x3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 2)]
    [InlineData(0.05f, 0, 2)]
    [InlineData(0.1f, 0, 2)]
    [InlineData(0.15f, 1, 3)]
    [InlineData(0.2f, 1, 3)]
    [InlineData(0.4f, 2, 4)]
    [InlineData(0.41f, 3, 5)]
    [InlineData(1f, 3, 5)]
    public void A_value_falls_in_the_segment_of_the_thresholds_it_is_strictly_above(float value, int segment, int multiplier)
    {
        Assert.Equal(segment, MultiplierPointer.Segment(value, DefaultThresholds));
        Assert.Equal(multiplier, GamifiedOffer.WinScreenMultipliers[segment]);
    }

    /// <summary>
    /// The value is 1 minus the time during the first second and the time minus 1 during the next,
    /// so 0.25 gives 0.75 and 1.25 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.9f, 0.1f)]
    [InlineData(1f, 0f)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(1.9f, 0.9f)]
    public void The_pointers_value_falls_on_the_way_out_and_rises_on_the_way_back(float seconds, float value) =>
        Assert.Equal(value, MultiplierPointer.Value(seconds), 4);

    /// <summary>
    /// A frequency of 0 turns the offer off, even on level 0, while -1 behaves like 1.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 1, 4, true)]
    [InlineData(false, 10, 1, 4, false)]
    [InlineData(true, 0, 1, 4, false)]
    [InlineData(true, 10, 3, 3, true)]
    [InlineData(true, 10, 3, 4, false)]
    [InlineData(true, 10, 3, 6, true)]
    [InlineData(true, 10, -1, 7, true)]
    [InlineData(true, 10, 0, 0, false)]
    [InlineData(true, 10, 0, 5, false)]
    public void The_offer_opens_after_a_win_with_coins_on_levels_that_are_multiples_of_its_frequency(bool used, int coins, int frequency, int level, bool offered)
    {
        using var fixture = new RuntimeFixture();
        var slots = Runtime.Current.Services.Get<ConfigSlots>();
        slots.GeneralConfig = new GeneralConfig { UseGamifiedRV = used };
        slots.FrequencyConfig = new FrequencyConfig { GamifiedRV = frequency };

        Assert.Equal(offered, GamifiedOffer.IsOffered(coins, level));
    }

    /// <summary>
    /// The payout is coins times the multiplier less one, so a 0 among the multipliers would
    /// subtract the level's coins.
    /// </summary>
    public static TheoryData<int[]?> BadMultipliers => new() { null, Array.Empty<int>(), new[] { 2, 0, 4 } };

    [Theory]
    [MemberData(nameof(BadMultipliers))]
    public void Multipliers_that_are_missing_or_would_take_coins_away_are_reported_and_the_win_screens_are_used(int[]? multipliers)
    {
        using var fixture = new RuntimeFixture();

        Assert.Equal(GamifiedOffer.WinScreenMultipliers, GamifiedOffer.Checked(multipliers));
        Assert.Single(fixture.Log.Errors);
    }
}
