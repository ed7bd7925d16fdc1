/*
 * Covers the kit's key-value store: values survive into the next run, a key has one kind at a
 * time, and broken files or failed writes lose nothing silently. Tests set values through the
 * fixture's kit, then open another kit on the same folder to see what really reached the disk.
 * Several also tamper with kit-store.json directly, which must happen before the kit that should
 * read it is opened.
 */
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Storage;

public sealed class KitStoreTests : IDisposable
{
    readonly KitFixture kit = new();

    public void Dispose() => kit.Dispose();

    string StoreFile => kit.DataFile("kit-store.json");

    /// <summary>
    /// A record with plain public fields, to show that fields are stored and not just properties.
    /// </summary>
    sealed class Unlock
    {
        public int skin;
        public string? source;
    }

    [Fact]
    public void Values_are_on_disk_as_soon_as_they_are_set_and_read_back_by_the_next_run()
    {
        var store = kit.Kit.Store;
        store.SetInt("coins", 120);
        store.SetString("DebugString", "ThisIsJustATest");
        store.SetRecord("lastRv", DateTimeHolder.From(kit.Now));
        store.SetRecord("unlock", new Unlock { skin = 3, source = "chest" });
        store.SetInt("gone", 1);
        store.DeleteKey("gone");

        // The first kit is neither stopped nor disposed here, so whatever this one reads was
        // written by the setters themselves.
        var next = kit.Open().Store;

        Assert.Equal((120, "ThisIsJustATest", kit.Now), (next.GetInt("coins"), next.GetString("DebugString"), next.GetRecord<DateTimeHolder>("lastRv")!.Utc));
        Assert.Equivalent(new Unlock { skin = 3, source = "chest" }, next.GetRecord<Unlock>("unlock"), strict: true);
        Assert.False(next.HasKey("gone"));
        // A deleted key gives back the caller's fallback, as an unknown one does.
        Assert.Equal((7, "none"), (next.GetInt("gone", 7), next.GetString("gone", "none")));
    }

    [Fact]
    public void A_stored_moment_reads_and_writes_the_field_name_earlier_runs_kept()
    {
        // These ticks are noon on 31 January 2025, the fixture's fixed time. The field is lower
        // case in the file although the property is Ticks, and stored files rely on that spelling.
        var earlier = """{"version": 1, "records": {"lastRv": {"ticks": 638739216000000000}}}""";
        File.WriteAllText(StoreFile, earlier);
        var store = kit.Open().Store;

        var moment = store.GetRecord<DateTimeHolder>("lastRv")!;
        store.SetRecord("lastRv", moment);

        Assert.Equal(kit.Now, moment.Utc);
        Assert.Contains("\"ticks\": 638739216000000000", File.ReadAllText(StoreFile), StringComparison.Ordinal);
    }

    [Fact]
    public void A_key_holds_one_kind_and_setting_another_replaces_it()
    {
        var store = kit.Kit.Store;
        store.SetInt("key", 5);
        store.SetString("key", "five");

        var next = kit.Open().Store;

        // The integer is gone, not hidden: GetInt falls back to 0 and a record read gives null.
        Assert.Equal((0, "five"), (next.GetInt("key"), next.GetString("key")));
        Assert.Null(next.GetRecord<Unlock>("key"));
    }

    [Fact]
    public void A_record_of_another_shape_reads_as_absent_with_one_line()
    {
        // An array stands where DateTimeHolder needs an object, so the mismatch appears at the
        // read and not when the file is opened.
        kit.Kit.Store.SetRecord("lastRv", new[] { 1, 2 });

        Assert.Null(kit.Kit.Store.GetRecord<DateTimeHolder>("lastRv"));
        Assert.Contains("'lastRv'", Assert.Single(kit.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// Besides broken JSON, the store refuses an unknown version, a number of the wrong type, a
    /// fraction among the ints, a repeated key and a lone surrogate. One such fault rejects the
    /// whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"version\": 1, \"ints\": {\"coins\": 5")]
    [InlineData("[]")]
    [InlineData("{\"version\": 2, \"ints\": {\"coins\": 5}}")]
    [InlineData("{\"version\": 1, \"ints\": {\"coins\": \"5\"}}")]
    [InlineData("{\"version\": 1, \"ints\": {\"coins\": 5.5}}")]
    [InlineData("{\"version\": 1, \"strings\": {\"a\": \"x\", \"a\": \"y\"}}")]
    [InlineData("{\"version\": 1, \"records\": {\"lastRv\": {\"ticks\": \"\\ud800\"}}}")]
    public void An_unreadable_store_starts_empty_and_is_kept_aside_before_it_is_overwritten(string content)
    {
        File.WriteAllText(StoreFile, content);
        var store = kit.Open().Store;

        Assert.False(store.HasKey("coins"));
        Assert.Contains(StoreFile, Assert.Single(kit.Errors), StringComparison.Ordinal);
        // Opening alone must not touch the file; the copy is made when the first write is about to
        // replace it.
        Assert.Equal(content, File.ReadAllText(StoreFile));

        store.SetInt("coins", 9);

        Assert.Equal(content, File.ReadAllText(StoreFile + ".bad"));
        Assert.Equal(9, kit.Open().Store.GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_keeps_the_values_is_one_line_however_often_it_fails_and_is_retried_when_the_run_ends()
    {
        // A folder in the file's place makes each write fail, while the values stay readable from
        // memory.
        Directory.CreateDirectory(StoreFile);
        kit.Kit.Store.SetInt("coins", 40);
        kit.Kit.Store.SetString("name", "x");
        kit.Kit.Store.SetInt("coins", 41);
        Assert.Equal(41, kit.Kit.Store.GetInt("coins"));
        Assert.Contains(StoreFile, Assert.Single(kit.Errors), StringComparison.Ordinal);

        Directory.Delete(StoreFile);
        // With the folder gone, stopping the runtime must save the values still waiting; no setter
        // is called again.
        kit.Runtime.Runtime.Stop();

        Assert.Equal((41, "x"), (kit.Open().Store.GetInt("coins"), kit.Open().Store.GetString("name")));
        Assert.Contains(kit.InfoLines, line => line.Contains(StoreFile, StringComparison.Ordinal));
    }
}
