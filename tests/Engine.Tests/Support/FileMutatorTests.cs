/*
 * Checks that a seed fully decides what FileMutator.Mutate does: 200 seeds, run twice on the same
 * JSON, must give equal bytes and equal steps.
 */
using System.Text;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Engine.Tests.Support;

public sealed class FileMutatorTests
{
    static readonly byte[] Valid = Encoding.UTF8.GetBytes("""{"version": 1, "ints": {"a": 1, "b": [2, 3]}, "name": "text"}""");

    [Fact]
    public void A_seed_makes_the_same_damaged_file_every_time_so_a_failure_can_be_replayed()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var first = FileMutator.Mutate(Valid, seed);
            var again = FileMutator.Mutate(Valid, seed);
            Assert.Equal(first.Bytes, again.Bytes);
            Assert.Equal(first.Steps, again.Steps);
        }
        // A mutator that ignored its seed would pass the loop above.
        Assert.NotEqual(FileMutator.Mutate(Valid, 1).Bytes, FileMutator.Mutate(Valid, 2).Bytes);
    }
}
