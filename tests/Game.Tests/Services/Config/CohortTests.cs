/*
 * Checks that Cohort.Is compares the kit's reported cohort with a name exactly, and that it reads
 * the kit afresh on each call. Both tests install a FakeKit with a chosen cohort and then ask.
 */
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Services.Config;

public sealed class CohortTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Case, a trailing space or a suffix is enough to break a match, so "traininglevels" and
    /// "SideCamera " fail. "Example|NoCheckPointCohort" matches as a whole, while "Example" alone
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("Traininglevels", Cohorts.TrainingLevels, true)]
    [InlineData("traininglevels", Cohorts.TrainingLevels, false)]
    [InlineData("TrainingLevels", Cohorts.TrainingLevels, false)]
    [InlineData("TrainingLevels_2", Cohorts.TrainingLevels, false)]
    [InlineData("Traininglevels", Cohorts.TrainingLevels2, false)]
    [InlineData("JetPack", Cohorts.JetPack, true)]
    [InlineData("SideCamera ", Cohorts.SideCamera, false)]
    [InlineData("NoTails1xOnGround", Cohorts.NoTailsOnGround, true)]
    [InlineData("Example|NoCheckPointCohort", Cohorts.NoCheckpoints, true)]
    [InlineData("Example", Cohorts.NoCheckpoints, false)]
    [InlineData("", Cohorts.RaceMode, false)]
    [InlineData(null, Cohorts.RaceMode, false)]
    [InlineData(null, "", false)]
    public void A_cohort_matches_only_its_exact_name(string? reported, string name, bool matches)
    {
        FakeKit.Install(reported);

        Assert.Equal(matches, Cohort.Is(name));
    }

    [Fact]
    public void The_kit_is_asked_again_at_every_test()
    {
        var kit = FakeKit.Install(Cohorts.RaceMode);
        Assert.True(Cohort.Is(Cohorts.RaceMode));

        // The same installed kit changes its answer, so a result cached from the first call would
        // fail both assertions below.
        kit.Cohort = Cohorts.SideCamera;

        Assert.False(Cohort.Is(Cohorts.RaceMode));
        Assert.True(Cohort.Is(Cohorts.SideCamera));
    }
}
