/*
 * Checks that CohortSceneObjects swaps two groups of scene objects for one exact cohort name and
 * leaves them alone for others. The kit is installed first, the groups are assigned before any
 * frame runs, and one step gives the component its chance to act.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Services.Config;

public sealed class CohortSceneObjectsTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("NoTails1xOnGround", true)]
    [InlineData("notails1xonground", false)]
    [InlineData("RaceMode", false)]
    [InlineData(null, false)]
    public void The_test_cohort_swaps_the_groups_before_the_first_frame(string? cohort, bool swapped)
    {
        FakeKit.Install(cohort);
        var originals = new List<GameObject> { new("Tail A"), new("Tail B") };
        var tests = new List<GameObject> { new("Ground A"), new("Ground B") };
        tests.ForEach(o => o.SetActive(false));
        var swap = new GameObject("Swap").AddComponent<CohortSceneObjects>();
        // The extra null stands for an empty slot in the list; the swap must pass over it without
        // logging an error.
        swap.OriginalObjects = [.. originals, null!];
        swap.TestObjects = tests;

        fixture.Step();

        Assert.All(originals, o => Assert.Equal(!swapped, o.activeSelf));
        Assert.All(tests, o => Assert.Equal(swapped, o.activeSelf));
        Assert.Empty(fixture.Log.Errors);
    }
}
