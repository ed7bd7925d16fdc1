/*
 * Checks what the game plays with after a load: a default record when there is no usable file, and
 * a repaired one when single values are out of range. The first two tests go through ProgressStore
 * and the real file, while the theory calls ProgressRepair directly with a record in memory.
 * Repair reports through the error log, so the number of lines is checked along with the values.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;

namespace BrikHill.Game.Tests.Core.Progress;

public sealed class ProgressStoreTests : IDisposable
{
    readonly RuntimeFixture game = new();

    public void Dispose() => game.Dispose();

    string SavePath => Path.Combine(game.DataDirectory, "SaveGame", "data.bin");

    [Fact]
    public void First_start_plays_a_new_player_and_writes_nothing_until_saved()
    {
        var progress = ProgressStore.LoadProgress();

        Assert.Equivalent(PlayerData.GetDefaultPlayerData(), progress, strict: true);
        // Loading must not create the file; it appears only with the first save.
        Assert.False(File.Exists(SavePath));
        Assert.Empty(game.Log.Errors);

        progress.lastPlayedMapNumber = 1;
        progress.softCurrency = 35;
        Assert.True(ProgressStore.SaveProgress(progress));
        Assert.Equivalent(progress, ProgressStore.LoadProgress(), strict: true);
    }

    [Fact]
    public void A_damaged_file_plays_a_new_player_and_survives_until_the_next_save()
    {
        // The last twenty bytes hold the whole array of skins, the closing record and one byte of
        // the list's version, so the file ends inside the list.
        var damaged = new HandMadeSave().ToBytes()[..^20];
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllBytes(SavePath, damaged);

        Assert.Equivalent(PlayerData.GetDefaultPlayerData(), ProgressStore.LoadProgress(), strict: true);
        Assert.Single(game.Log.Errors);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Each kind of repair logs one line, however many values it touches: owned -1, 0, 2, -7 loses
    /// two skins for one line. The last row needs all five: coins, level, negative skins, missing
    /// skin 0 and worn skin. A missing list becomes just skin 0 without a line. Owned skins beyond
    /// the catalogue stay, but wearing one falls back to 0, as with skin 2 in a catalogue of 2. A
    /// catalogue of 0 logs a line and leaves the worn skin alone.
    /// </summary>
    [Theory]
    // coins, level, worn, owned, catalogue => coins, level, worn, owned, error lines
    [InlineData(5, 3, 2, new[] { 0, 2 }, null, 5, 3, 2, new[] { 0, 2 }, 0)]
    [InlineData(5, 3, 0, new[] { 0, 2, 40 }, 10, 5, 3, 0, new[] { 0, 2, 40 }, 0)]
    [InlineData(5, 3, 0, null, null, 5, 3, 0, new[] { 0 }, 0)]
    [InlineData(-5, 3, 0, new[] { 0 }, null, 0, 3, 0, new[] { 0 }, 1)]
    [InlineData(5, -1, 0, new[] { 0 }, null, 5, 0, 0, new[] { 0 }, 1)]
    [InlineData(5, int.MaxValue, 0, new[] { 0 }, null, 5, LevelRouting.MaxLevel, 0, new[] { 0 }, 1)]
    [InlineData(5, LevelRouting.MaxLevel + 1, 0, new[] { 0 }, null, 5, LevelRouting.MaxLevel, 0, new[] { 0 }, 1)]
    [InlineData(5, LevelRouting.MaxLevel, 0, new[] { 0 }, null, 5, LevelRouting.MaxLevel, 0, new[] { 0 }, 0)]
    [InlineData(5, 3, 2, new[] { -1, 0, 2, -7 }, null, 5, 3, 2, new[] { 0, 2 }, 1)]
    [InlineData(5, 3, 3, new[] { 3 }, null, 5, 3, 3, new[] { 0, 3 }, 1)]
    [InlineData(5, 3, -1, new[] { 0 }, null, 5, 3, 0, new[] { 0 }, 1)]
    [InlineData(5, 3, 4, new[] { 0, 2 }, null, 5, 3, 0, new[] { 0, 2 }, 1)]
    [InlineData(5, 3, 2, new[] { 0, 2 }, 2, 5, 3, 0, new[] { 0, 2 }, 1)]
    [InlineData(5, 3, 2, new[] { 0, 2 }, 0, 5, 3, 2, new[] { 0, 2 }, 1)]
    [InlineData(-1, -1, -3, new[] { -2, 5 }, 3, 0, 0, 0, new[] { 0, 5 }, 5)]
    public void Loaded_values_the_game_would_fail_on_are_replaced_one_line_each(
        int coins, int level, int worn, int[]? owned, int? catalogue,
        int expectedCoins, int expectedLevel, int expectedWorn, int[] expectedOwned, int errorLines)
    {
        // The negative score is there to show that repair leaves it as it is; the two switches
        // differ so that a swap would be noticed.
        var saved = new PlayerData
        {
            softCurrency = coins,
            totalScore = -8,
            lastPlayedMapNumber = level,
            isSFXOn = true,
            isVibrationOn = false,
            currentCharSkin = worn,
            purchasedCharacterSkins = owned?.ToList(),
        };

        var repaired = ProgressRepair.Repair(saved, catalogue);

        Assert.Equal(expectedCoins, repaired.softCurrency);
        Assert.Equal(expectedLevel, repaired.lastPlayedMapNumber);
        Assert.Equal(expectedWorn, repaired.currentCharSkin);
        Assert.Equal(expectedOwned, repaired.purchasedCharacterSkins);
        Assert.Equal((-8, true, false), (repaired.totalScore, repaired.isSFXOn, repaired.isVibrationOn));
        Assert.Equal(errorLines, game.Log.Errors.Count());
    }
}
