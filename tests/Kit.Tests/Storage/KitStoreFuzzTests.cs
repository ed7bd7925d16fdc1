/*
 * Damages a store file the kit wrote itself and checks the whole round: opening never throws or
 * writes, a refused file is set aside at the first write, and the result can be opened again
 * without complaint.
 */
using BrikHill.Kit.Storage;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Kit.Tests.Storage;

public sealed class KitStoreFuzzTests : IDisposable
{
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_damaged_store_never_throws_is_kept_when_refused_and_what_was_read_saves_back_readable()
    {
        var path = Path.Combine(runtime.DataDirectory, KitStore.FileName);
        var valid = new KitStore(path);
        valid.SetInt("GamesPlayed", 12);
        valid.SetString("DebugString", "ThisIsJustATest \u00e9");
        valid.SetRecord("lastRv", DateTimeHolder.From(new DateTime(2025, 1, 31, 12, 0, 0, DateTimeKind.Utc)));
        byte[] seed = File.ReadAllBytes(path);

        FuzzCases.Check([seed], count: 1000, firstSeed: 3_000_000, file =>
        {
            File.WriteAllBytes(path, file.Bytes);
            // Clears the copy a previous case may have left, which would otherwise be compared
            // with this case's bytes.
            File.Delete(path + ".bad");
            var before = runtime.Log.Errors.Count();

            var store = new KitStore(path);
            // Copied to a list at once, so lines logged by the later record read don't count as a
            // refusal.
            var errors = runtime.Log.Errors.Skip(before).ToList();

            Assert.Equal(file.Bytes, File.ReadAllBytes(path));
            Assert.True(errors.Count <= 1, string.Join(" | ", errors));
            Assert.All(errors, line => Assert.Contains(path, line));
            // The value may be lost to damage; what matters is that reading it doesn't throw.
            _ = store.GetRecord<DateTimeHolder>("lastRv");
            store.SetInt("written-after-fuzz", 7);
            if (errors.Count == 1)
                Assert.Equal(file.Bytes, File.ReadAllBytes(path + ".bad"));
            var afterWrite = runtime.Log.Errors.Count();
            Assert.Equal(7, new KitStore(path).GetInt("written-after-fuzz"));
            Assert.Equal(afterWrite, runtime.Log.Errors.Count());
        });
    }
}
