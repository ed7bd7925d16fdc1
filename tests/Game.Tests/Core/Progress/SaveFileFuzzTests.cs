/*
 * Damages valid save files in thousands of seeded ways and checks that loading still gives a
 * playable record. ValidFiles writes the starting files through the game's own save, and each case
 * puts its bytes at the same SavePath, loads, saves and reads back. The second test sends mutated
 * files straight to the decoder and proves that they reach each listed kind of refusal, so the
 * first does not pass on easy damage alone.
 */
using System.Runtime.Serialization;
using System.Text;
using BrikHill.Game.Core.Progress;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Game.Tests.Core.Progress;

public sealed class SaveFileFuzzTests : IDisposable
{
    /// <summary>
    /// Skin ids run from 0 to 11 for the worn skin; owned ids may be higher.
    /// </summary>
    const int SkinCatalogue = 12;

    readonly RuntimeFixture game = new();

    public void Dispose() => game.Dispose();

    string SavePath => DataSerializer.Instance.PathOf(ProgressStore.FileName);

    [Fact]
    public void A_damaged_save_never_throws_plays_a_sound_record_and_is_kept_as_bad_before_the_next_save()
    {
        FuzzCases.Check(ValidFiles(), count: 2500, firstSeed: 6_000_000, file =>
        {
            File.WriteAllBytes(SavePath, file.Bytes);
            // Removes the copy left by an earlier case, which could otherwise stand in for one
            // this case failed to make.
            File.Delete(SavePath + DataSerializer.DamagedCopySuffix);
            // The log grows across cases, so only the lines after this count belong to this load.
            var before = game.Log.Errors.Count();

            var progress = ProgressStore.LoadProgress(SkinCatalogue);
            var errors = game.Log.Errors.Skip(before).ToList();
            // Reads the file a second time to learn its status, which LoadProgress does not
            // return. The load must not have changed the file, as the next check confirms.
            var reading = SaveFileReader.Read(SavePath);

            Assert.Equal(file.Bytes, File.ReadAllBytes(SavePath));
            AssertPlayable(progress);
            if (reading.Status == SaveFileStatus.Undecodable)
            {
                Assert.Contains(SavePath, Assert.Single(errors));
                Assert.Equivalent(PlayerData.GetDefaultPlayerData(), progress, strict: true);
            }
            else
            {
                // The errors are not counted here, because a file that decodes may still hold
                // values that repair reports.
                Assert.Contains(reading.Status, new[] { SaveFileStatus.Decoded, SaveFileStatus.Empty });
            }

            Assert.True(ProgressStore.SaveProgress(progress));
            if (reading.Status == SaveFileStatus.Undecodable)
                Assert.Equal(file.Bytes, File.ReadAllBytes(SavePath + DataSerializer.DamagedCopySuffix));
            var saved = SaveFileReader.Read(SavePath);
            Assert.Equal(SaveFileStatus.Decoded, saved.Status);
            // Strict equality shows that the record just played is stored whole, with nothing lost
            // on the way back.
            Assert.Equivalent(progress, saved.Data, strict: true);
        });
    }

    /// <summary>The way each kind of damage is refused, so the cases above reach every one, the 5-byte string length included.</summary>
    [Fact]
    public void The_damaged_saves_reach_every_way_the_decoder_refuses_a_file()
    {
        var valid = ValidFiles();
        var reached = new HashSet<Type>();
        // Count and first seed are the same as in the test above; change them together, or this no
        // longer speaks for those cases.
        for (var i = 0; i < 2500; i++)
        {
            try
            {
                PlayerDataDecoder.Decode(FileMutator.Mutate(valid[i % valid.Count], 6_000_000 + i).Bytes);
            }
            catch (InvalidDataException e)
            {
                // The decoder wraps the cause in an InvalidDataException, so the inner type is
                // recorded, or the outer one when there is none. An exception of another type is
                // not caught and fails the test.
                reached.Add(e.InnerException?.GetType() ?? e.GetType());
            }
        }

        Type[] refusals =
        [
            typeof(InvalidDataException), typeof(SerializationException), typeof(NotSupportedException),
            typeof(DecoderFallbackException), typeof(EndOfStreamException), typeof(IOException),
        ];
        // The first argument is the larger set: each listed type must have been reached, and
        // further ones are allowed. Types are matched exactly, so an EndOfStreamException does not
        // count as an IOException.
        Assert.Subset(reached, refusals.ToHashSet());
    }

    static void AssertPlayable(PlayerData progress)
    {
        Assert.True(progress.softCurrency >= 0, $"coins {progress.softCurrency}");
        Assert.True(progress.lastPlayedMapNumber >= 0, $"level {progress.lastPlayedMapNumber}");
        var owned = Assert.IsType<List<int>>(progress.purchasedCharacterSkins);
        Assert.Contains(0, owned);
        Assert.All(owned, skin => Assert.True(skin >= 0, $"owned skin {skin}"));
        Assert.Contains(progress.currentCharSkin, owned);
        // Owning the worn skin is not enough, since the list may hold ids the catalogue lacks.
        Assert.InRange(progress.currentCharSkin, 0, SkinCatalogue - 1);
    }

    /// <summary>Written by the game's own save: a played record, one from before skins, and one owning many skins.</summary>
    List<byte[]> ValidFiles()
    {
        // The third record owns ids up to 299, far beyond the catalogue, and gives the mutator a
        // much longer file to damage.
        PlayerData[] records =
        [
            new() { softCurrency = 250, totalScore = 9000, lastPlayedMapNumber = 12, isSFXOn = false, currentCharSkin = 3, purchasedCharacterSkins = [0, 3, 5, 11] },
            new() { softCurrency = 7, totalScore = 40, lastPlayedMapNumber = 1, isSFXOn = true, purchasedCharacterSkins = null },
            new() { softCurrency = int.MaxValue, lastPlayedMapNumber = 999, currentCharSkin = 0, purchasedCharacterSkins = [.. Enumerable.Range(0, 300)] },
        ];
        var files = new List<byte[]>();
        foreach (var record in records)
        {
            // Each save replaces the one before at SavePath, so the bytes are read before the next
            // record is written.
            Assert.True(ProgressStore.SaveProgress(record));
            files.Add(File.ReadAllBytes(SavePath));
        }
        return files;
    }
}
