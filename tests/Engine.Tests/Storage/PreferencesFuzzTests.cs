/*
 * Loads randomly damaged preferences files and checks that nothing throws and no data is lost.
 * ValidFiles supplies two sound files to damage. For each case the callback loads the result,
 * saves a new value and loads again, comparing the bytes on disk and the logged errors along the
 * way.
 */
using BrikHill.Engine.Storage;
using BrikHill.Engine.Tests.Support;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Engine.Tests.Storage;

public sealed class PreferencesFuzzTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    string PrefsPath => Path.Combine(engine.DataDirectory, "fuzzed-" + Preferences.FileName);

    [Fact]
    public void A_damaged_preferences_file_never_throws_is_kept_when_refused_and_what_was_read_saves_back_readable()
    {
        FuzzCases.Check(ValidFiles(), count: 2000, firstSeed: 1_000_000, file =>
        {
            File.WriteAllBytes(PrefsPath, file.Bytes);
            // A copy left by an earlier case would otherwise pass for this one's.
            File.Delete(PrefsPath + ".bad");
            // The log is shared by the cases, so only errors added after this count belong to the
            // current load.
            var before = engine.Log.Errors.Count();

            var prefs = new Preferences(PrefsPath);
            var errors = engine.Log.Errors.Skip(before).ToList();

            // Loading alone must not touch the file; the refused bytes are looked for under ".bad"
            // only after Save has replaced it.
            Assert.Equal(file.Bytes, File.ReadAllBytes(PrefsPath));
            Assert.True(errors.Count <= 1, string.Join(" | ", errors));
            Assert.All(errors, line => Assert.Contains(PrefsPath, line));
            prefs.SetInt("written-after-fuzz", 7);
            prefs.Save();
            if (errors.Count == 1)
                Assert.Equal(file.Bytes, File.ReadAllBytes(PrefsPath + ".bad"));
            var reread = new Preferences(PrefsPath);
            // The second load must add no error, which shows that the saved file is readable.
            Assert.Equal(before + errors.Count, engine.Log.Errors.Count());
            Assert.Equal(7, reread.GetInt("written-after-fuzz"));
        });
    }

    /// <summary>
    /// Gives one file with whole numbers, fractions and text with quotes and non-ASCII letters, and
    /// one saved after everything was deleted.
    /// </summary>
    List<byte[]> ValidFiles()
    {
        var path = Path.Combine(engine.DataDirectory, "valid-" + Preferences.FileName);
        var prefs = new Preferences(path);
        prefs.SetInt("CheckpointIndex", -1);
        prefs.SetInt("Tutorial", 1);
        prefs.SetFloat("volume", 0.75f);
        prefs.SetFloat("tiny", 1e-30f);
        prefs.SetString("name", "Ada \u00e9\u4e16 \"quoted\"");
        prefs.Save();
        var full = File.ReadAllBytes(path);
        new Preferences(path).DeleteAll();
        prefs.DeleteAll();
        prefs.Save();
        return [full, File.ReadAllBytes(path)];
    }
}
