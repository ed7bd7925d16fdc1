/*
 * Checks the key-value store behind Prefs by writing through the static Prefs and reading back
 * through a second Preferences opened on the same path, so a value counts as kept once it is in
 * the file. The engine fixture supplies the data directory that both sides share. Damaged files
 * are written by hand before a Preferences is opened on them, and errors are read from the
 * fixture's log.
 */
using BrikHill.Engine.Storage;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    string PrefsPath => Path.Combine(engine.DataDirectory, Preferences.FileName);

    [Fact]
    public void Values_survive_a_new_run_and_keys_hold_one_kind()
    {
        Prefs.SetInt("level", 4);
        Prefs.SetFloat("volume", 0.5f);
        Prefs.SetString("name", "Ada");
        Prefs.SetString("kind", "text");
        // The same key now goes from text to a number. The later kind replaces the earlier one, so
        // GetString below gets its fallback and not "text".
        Prefs.SetInt("kind", 2);
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");
        // Save is not called in this test; the step is the last chance for the values to reach the
        // file before it is read again.
        engine.Step();

        var reread = new Preferences(PrefsPath);
        Assert.Equal(4, reread.GetInt("level"));
        Assert.Equal(0.5f, reread.GetFloat("volume"));
        Assert.Equal("Ada", reread.GetString("name"));
        Assert.Equal(2, reread.GetInt("kind"));
        Assert.Equal("fallback", reread.GetString("kind", "fallback"));
        Assert.False(reread.HasKey("gone"));
        Assert.Equal(9, reread.GetInt("missing", 9));
    }

    [Fact]
    public void Delete_all_empties_the_store()
    {
        Prefs.SetInt("a", 1);
        Prefs.DeleteAll();
        Prefs.Save();
        Assert.False(new Preferences(PrefsPath).HasKey("a"));
    }

    /// <summary>
    /// Loading is all or nothing: the case with a good "ints" beside a malformed "strings" must
    /// still give 0 for "a", not 1. 1e99 is valid JSON but beyond the range of a float.
    /// </summary>
    public static TheoryData<string> BadFiles => new()
    {
        "{ not json",
        "[1, 2, 3]",
        """{"version": 99, "ints": {"a": 1}}""",
        """{"version": 1, "ints": {"a": "three"}}""",
        """{"version": 1, "floats": {"a": 1e99}}""",
        """{"version": 1, "ints": {"a": 1, "a": 2}}""",
        """{"version": 1, "ints": {"a": 1}, "strings": ["kept"]}""",
        "",
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_file_gives_defaults_one_error_and_is_kept_until_the_next_write(string content)
    {
        File.WriteAllText(PrefsPath, content);
        // Counts the errors already logged, so it must be made before the store that reads the bad
        // file.
        var log = new RecordingSinkScope(engine);
        var prefs = new Preferences(PrefsPath);

        Assert.Equal(0, prefs.GetInt("a"));
        Assert.Single(log.Errors);
        Assert.Equal(content, File.ReadAllText(PrefsPath));

        prefs.SetInt("b", 2);
        prefs.Save();
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".bad"));
        Assert.Equal(2, new Preferences(PrefsPath).GetInt("b"));
    }

    [Fact]
    public void Non_finite_floats_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Prefs.SetFloat("x", float.NaN));
        Assert.False(Prefs.HasKey("x"));
    }

    /// <summary>The errors logged from now on.</summary>
    [Fact]
    public void Values_that_would_make_the_file_too_large_to_read_back_stay_in_memory_and_the_file_keeps_what_it_had()
    {
        Prefs.SetInt("a", 1);
        Prefs.Save();
        var before = File.ReadAllText(PrefsPath);

        // The value alone is as long as the limit, so its quotes, its key and the other entries
        // push the file over it.
        Prefs.SetString("long", new string('x', BoundedFile.JsonFileLimit));
        Prefs.Save();
        // A second refused save must not log again; Assert.Single below would see two errors.
        Prefs.Save();

        Assert.Contains(PrefsPath, Assert.Single(engine.Log.Errors), StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllText(PrefsPath));
        Assert.Equal(BoundedFile.JsonFileLimit, Prefs.GetString("long").Length);
        Prefs.DeleteKey("long");
        Prefs.Save();
        Assert.Equal(1, new Preferences(PrefsPath).GetInt("a"));
    }

    sealed class RecordingSinkScope(EngineFixture engine)
    {
        readonly int start = engine.Log.Errors.Count();

        public IEnumerable<string> Errors => engine.Log.Errors.Skip(start);
    }
}
