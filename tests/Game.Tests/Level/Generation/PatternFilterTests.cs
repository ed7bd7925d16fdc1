/*
 * Checks how a generator narrows its choice of patterns: the cohort decides the forbidden classes,
 * and those classes decide which patterns stay authorised. The generators here are never
 * activated, so each filter runs without a track or a booted game.
 */
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Tests.Level.Patterns;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class PatternFilterTests
{
    /// <summary>
    /// The whole string has to match: one trailing space makes a different cohort, and a null
    /// cohort forbids nothing.
    /// </summary>
    [Theory]
    [InlineData("Example|NoCheckPointCohort", true)]
    [InlineData("Example|NoCheckPointCohort ", false)]
    [InlineData("RaceMode", false)]
    [InlineData(null, false)]
    public void Checkpoints_are_forbidden_only_in_the_exact_no_checkpoint_cohort(string? cohort, bool forbidden)
    {
        using var runtime = new RuntimeFixture();
        FakeKit.Install(cohort);

        Assert.Equal(forbidden ? [typeof(Checkpoint)] : [], Dormant().DefineForbiddenKinds());
    }

    [Fact]
    public void Authorised_patterns_come_last_entry_first_without_those_holding_exactly_a_forbidden_class()
    {
        using var runtime = new RuntimeFixture();
        var generator = Dormant();
        generator.ForbiddenKinds = [typeof(Coin)];
        var plain = PatternTemplates.Straight("Plain", 10f).Data();
        var coins = PatternTemplates.Straight("Coins", 10f).Holding<Fan>().Holding<Coin>().Data();
        var gold = PatternTemplates.Straight("Gold", 10f).Holding<GoldCoin>().Data();
        var fans = PatternTemplates.Straight("Fans", 10f).Holding<Fan>().Data();

        var authorised = generator.GetAuthorizedPatterns([plain, coins, gold, fans]);

        // The list is walked from its end, giving fans, gold, plain. The coins pattern drops out
        // for its Coin, while GoldCoin, a class of its own, does not match.
        Assert.Equal<PatternData>([fans, gold, plain], authorised);
    }

    [Fact]
    public void An_empty_list_chooses_nothing_and_draws_nothing()
    {
        using var runtime = new RuntimeFixture();
        var generator = Dormant();
        // An unchanged random state proves that no draw was spent; a spent one would shift the
        // draws after it.
        var state = GameRandom.state;

        Assert.False(generator.SelectPattern([], out var chosen, null, -1));
        Assert.Null(chosen);
        Assert.Equal(state, GameRandom.state);
    }

    /// <summary>A generator that has not woken: its filters work without a track.</summary>
    static LevelGenerator Dormant()
    {
        var holder = new GameObject("Generator");
        holder.SetActive(false);
        return holder.AddComponent<LevelGenerator>();
    }
}
