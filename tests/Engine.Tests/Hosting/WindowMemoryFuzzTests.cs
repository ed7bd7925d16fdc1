/*
 * Feeds 1000 damaged variants of a well-formed window file to the loader, which must return either
 * a usable placement or null with one logged error, and must not throw.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Tests.Support;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Engine.Tests.Hosting;

public sealed class WindowMemoryFuzzTests
{
    [Fact]
    public void A_damaged_window_file_never_throws_and_gives_a_usable_size_or_the_default_with_one_line()
    {
        using var engine = new EngineFixture();
        var path = Path.Combine(engine.DataDirectory, WindowMemory.FileName);
        WindowMemory.Save(engine.DataDirectory, new WindowMemory.Placement(720, 1280, true));
        byte[] valid = File.ReadAllBytes(path);

        FuzzCases.Check([valid], count: 1000, firstSeed: 2_000_000, file =>
        {
            File.WriteAllBytes(path, file.Bytes);
            // The engine and its log are shared by the whole run, so only errors after this count
            // belong to the current case.
            var before = engine.Log.Errors.Count();

            var placement = WindowMemory.Load(engine.DataDirectory);
            var errors = engine.Log.Errors.Skip(before).ToList();

            // Loading must leave even a damaged file byte for byte as it was.
            Assert.Equal(file.Bytes, File.ReadAllBytes(path));
            if (placement is { } usable)
            {
                Assert.Empty(errors);
                Assert.InRange(usable.Width, 160, 8192);
                Assert.InRange(usable.Height, 160, 8192);
            }
            else
            {
                Assert.Contains(path, Assert.Single(errors));
            }
        });
    }
}
