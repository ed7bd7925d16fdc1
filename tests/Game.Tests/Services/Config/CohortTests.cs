using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Services.Config;

public sealed class CohortTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("Traininglevels", Constants.AB.AB_TrainingLevels, true)]
    [InlineData("traininglevels", Constants.AB.AB_TrainingLevels, false)]
    [InlineData("TrainingLevels", Constants.AB.AB_TrainingLevels, false)]
    [InlineData("TrainingLevels_2", Constants.AB.AB_TrainingLevels, false)]
    [InlineData("Traininglevels", Constants.AB.AB_TrainingLevels_2, false)]
    [InlineData("JetPack", Constants.AB.AB_JatPack, true)]
    [InlineData("SideCamera ", Constants.AB.AB_SideCam, false)]
    [InlineData("NoTails1xOnGround", Constants.AB.ABTest_1, true)]
    [InlineData("Example|NoCheckPointCohort", Constants.Generator.NoCheckPointCohort, true)]
    [InlineData("Example", Constants.Generator.NoCheckPointCohort, false)]
    [InlineData("", Constants.AB.AB_RaceMode, false)]
    [InlineData(null, Constants.AB.AB_RaceMode, false)]
    [InlineData(null, "", false)]
    public void A_cohort_matches_only_its_exact_name(string? reported, string name, bool matches)
    {
        FakeKit.Install(reported);

        Assert.Equal(matches, Cohort.Is(name));
    }

    [Fact]
    public void The_kit_is_asked_again_at_every_test()
    {
        var kit = FakeKit.Install(Constants.AB.AB_RaceMode);
        Assert.True(Cohort.Is(Constants.AB.AB_RaceMode));

        kit.cohort = Constants.AB.AB_SideCam;

        Assert.False(Cohort.Is(Constants.AB.AB_RaceMode));
        Assert.True(Cohort.Is(Constants.AB.AB_SideCam));
    }
}
