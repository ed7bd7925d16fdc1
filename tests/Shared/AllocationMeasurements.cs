namespace BrikHill.Tests.Shared;

/// <summary>
/// Tests that count a thread's allocations run alone, after the parallel ones: collections that
/// other tests' allocations start land in the measured block and move its counter.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurements
{
    public const string Name = "Allocation measurements";
}
