/*
 * Checks that PublisherKit.Instance belongs to the current runtime: repeated reads give the same
 * LocalKit until Install replaces it, and a new runtime does not inherit the installed kit.
 */
using BrikHill.Kit.Clock;

namespace BrikHill.Kit.Tests;

public sealed class PublisherKitTests
{
    [Fact]
    public void Each_runtime_gets_one_default_kit_unless_another_is_installed()
    {
        using var first = new RuntimeFixture();
        var kit = PublisherKit.Instance;
        Assert.IsType<LocalKit>(kit);
        Assert.Same(kit, PublisherKit.Instance);

        var installed = new LocalKit(KitSettings.Default with { Cohort = "RaceMode" }, new KitClock());
        PublisherKit.Install(installed);
        Assert.Equal("RaceMode", PublisherKit.Instance.GetCohort());

        // The first fixture is still undisposed here, so making the second one is enough to change
        // Instance.
        using var second = new RuntimeFixture();
        Assert.NotSame(installed, PublisherKit.Instance);
    }
}
