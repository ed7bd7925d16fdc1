/*
 * Holds the save serializer to its promises on a real folder: what is saved loads back, a bad file
 * or name gives null or false with one logged error, and a failed save leaves the old file alone.
 * Tests put bytes at SavePath themselves or save a played record first, then compare the file, the
 * folder listing and the error log. The log gathers over a whole test, so a single error also
 * means that later calls added none.
 */
using BrikHill.Engine.Storage;
using BrikHill.Game.Core.Progress;

namespace BrikHill.Game.Tests.Core.Progress;

public sealed class DataSerializerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own
    /// fixture, ended by Dispose.
    /// </summary>
    readonly RuntimeFixture game = new();

    public void Dispose() => game.Dispose();

    string SaveFolder => Path.Combine(game.DataDirectory, "SaveGame");

    string SavePath => Path.Combine(SaveFolder, "data.bin");

    /// <summary>
    /// Creates the folder itself, as it may run before the serializer is first used.
    /// </summary>
    void PutSaveFile(byte[] content)
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllBytes(SavePath, content);
    }

    /// <summary>
    /// Builds a new record on each call, so comparisons with a loaded one go by value and not by
    /// reference.
    /// </summary>
    static PlayerData Played() => new()
    {
        softCurrency = 1234,
        totalScore = 56789,
        lastPlayedMapNumber = 41,
        isSFXOn = false,
        isVibrationOn = false,
        currentCharSkin = 5,
        purchasedCharacterSkins = [0, 3, 5],
    };

    [Fact]
    public void The_run_has_one_serializer_whose_folder_exists_and_a_saved_record_loads_back()
    {
        var serializer = DataSerializer.Instance;
        Assert.Same(serializer, DataSerializer.Instance);
        Assert.True(Directory.Exists(SaveFolder));

        Assert.True(serializer.Save(Played(), "data"));

        Assert.Equivalent(Played(), serializer.Load("data"), strict: true);
        // The listing must hold the one file, so a save leaves no working file behind.
        Assert.Equal(["data.bin"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_file_or_an_empty_one_loads_nothing_and_says_nothing(bool emptyFileExists)
    {
        // Without this file the folder has no save at all; both cases must behave alike.
        if (emptyFileExists)
            PutSaveFile([]);

        Assert.Null(DataSerializer.Instance.Load("data"));
        Assert.True(DataSerializer.Instance.Save(Played(), "data"));

        Assert.Empty(game.Log.Errors);
        // An empty file holds nothing worth keeping, so the save makes no copy of it.
        Assert.False(File.Exists(SavePath + ".bad"));
    }

    public static TheoryData<string> BadFileKinds => new()
    {
        "truncated", "garbage", "wrong class", "wrong member type", "size beyond items", "negative size", "oversize",
        "name length 2^31", "name length 2^32 - 1",
    };

    /// <summary>
    /// Each kind breaks one thing in a valid file. Cutting nine bytes, for example, removes the two
    /// four-byte list items and the closing record. A name length of 2^31 is written as the five
    /// bytes 80 80 80 80 08, far more than the file holds.
    /// </summary>
    static byte[] BadFile(string kind) => kind switch
    {
        "truncated" => new HandMadeSave().ToBytes()[..^9],
        "garbage" => "coins=1234;level=41"u8.ToArray(),
        "wrong class" => new HandMadeSave { ClassName = "GameSettings" }.ToBytes(),
        "wrong member type" => new HandMadeSave { SoundAsInt32 = true }.ToBytes(),
        "size beyond items" => new HandMadeSave { Items = [0, 1], Size = 3 }.ToBytes(),
        "negative size" => new HandMadeSave { Items = [0, 1], Size = -1 }.ToBytes(),
        "oversize" => [.. new HandMadeSave().ToBytes(), .. new byte[64 * 1024]],
        "name length 2^31" => new HandMadeSave { ClassNameCount = 0x8000_0000 }.ToBytes(),
        "name length 2^32 - 1" => new HandMadeSave { ClassNameCount = uint.MaxValue }.ToBytes(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(BadFileKinds))]
    public void An_undecodable_file_loads_nothing_with_one_error_and_is_copied_aside_before_the_next_save(string kind)
    {
        var content = BadFile(kind);
        PutSaveFile(content);

        Assert.Null(DataSerializer.Instance.Load("data"));
        var error = Assert.Single(game.Log.Errors);
        Assert.Contains(SavePath, error, StringComparison.Ordinal);
        // Loading alone must not touch the file; the copy is made only by the save that is about
        // to replace it.
        Assert.Equal(content, File.ReadAllBytes(SavePath));

        Assert.True(DataSerializer.Instance.Save(Played(), "data"));
        Assert.Equal(content, File.ReadAllBytes(SavePath + ".bad"));
        Assert.Equivalent(Played(), DataSerializer.Instance.Load("data"), strict: true);
        // Still the one error from the first load: neither the save nor the second load added
        // another.
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void A_save_interrupted_part_way_leaves_the_old_file_whole()
    {
        DataSerializer.Instance.Save(Played(), "data");
        var before = File.ReadAllBytes(SavePath);
        // Works on the same folder, but its writer puts out 40 bytes and then throws, as a full
        // disk would in the middle of a save.
        var failing = new DataSerializer(game.DataDirectory, (stream, _) =>
        {
            stream.Write(before.AsSpan(0, 40));
            throw new IOException("disk full");
        });

        Assert.False(failing.Save(PlayerData.GetDefaultPlayerData(), "data"));

        Assert.Single(game.Log.Errors);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The 40 bytes must not remain under another name either.
        Assert.Equal(["data.bin"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName));
    }

    public static TheoryData<string> RefusedSaves => new() { "not a record", "null", "too many skins", "path in name", "parent folder", "blank name" };

    [Theory]
    [MemberData(nameof(RefusedSaves))]
    public void A_save_that_could_not_be_loaded_back_is_refused_and_the_file_kept(string kind)
    {
        // Gives the refused save an existing file that it could have harmed.
        DataSerializer.Instance.Save(Played(), "data");
        var before = File.ReadAllBytes(SavePath);
        var tooManySkins = PlayerData.GetDefaultPlayerData();
        tooManySkins.purchasedCharacterSkins = [.. Enumerable.Range(0, 10_001)];
        // The first three kinds pair a bad record with a good name, the last three a good record
        // with a bad name. The default arm is the blank name.
        var (saved, name) = kind switch
        {
            "not a record" => ((object?)"coins=5", "data"),
            "null" => (null, "data"),
            "too many skins" => (tooManySkins, "data"),
            "path in name" => (Played(), "../../data"),
            "parent folder" => (Played(), ".."),
            _ => (Played(), " "),
        };

        Assert.False(DataSerializer.Instance.Save(saved!, name));

        Assert.Single(game.Log.Errors);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Equal(["data.bin"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName));
        // From the save folder, "../../data" leads to the folder above the data directory, so that
        // is where an escaped save would appear.
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, "..", "data.bin")));
    }

    [Theory]
    [InlineData("../data")]
    [InlineData("")]
    public void Loading_a_name_outside_the_save_folder_is_refused(string name)
    {
        // A valid save lies exactly where "../data" points, so null there comes from the refusal
        // and not from a missing file.
        File.WriteAllBytes(Path.Combine(game.DataDirectory, "data.bin"), new HandMadeSave().ToBytes());

        Assert.Null(DataSerializer.Instance.Load(name));
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void Reset_deletes_every_preference_and_save_file_but_keeps_the_folder()
    {
        Prefs.SetInt("Tutorial", 1);
        Prefs.SetInt("CheckpointIndex", 3);
        DataSerializer.Instance.Save(Played(), "data");
        // Reset has to take the copy of a damaged file as well as the save itself.
        File.WriteAllBytes(SavePath + ".bad", [1, 2, 3]);

        var report = DataSerializer.Instance.Reset();
        game.Step();

        Assert.False(Prefs.HasKey("Tutorial"));
        // A second Preferences reads the file again, which shows that the key is gone from disk
        // and not just from memory.
        Assert.False(new Preferences(Path.Combine(game.DataDirectory, Preferences.FileName)).HasKey("CheckpointIndex"));
        Assert.True(Directory.Exists(SaveFolder));
        Assert.Empty(Directory.GetFiles(SaveFolder));
        // Sorted before comparing, so the order in which files were deleted does not matter.
        Assert.Equal([SavePath, SavePath + ".bad"], report.Deleted.Order(StringComparer.Ordinal));
    }
}
