/*
 * Boots the game against a fake kit and checks when the main scene comes up, which config records
 * it starts with, and what happens to the save file. The timing tests step an unbooted run by hand
 * until GameManager.Instance appears, while the others let BootedGame do the booting. A save is
 * expected on disk once the runtime stops, so those tests look at the files both before and after
 * Stop.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Core.Progress;
using BrikHill.Game.Services;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core;

public sealed class BootTests
{
    /// <summary>The frame the game manager starts in, when the kit finishes at <paramref name="kitReadyFrame"/> (null: never).</summary>
    static int ManagerStartFrame(int? kitReadyFrame, Action<FakeKit>? configure = null)
    {
        var kit = new FakeKit();
        configure?.Invoke(kit);
        // The loop counts from frame 1, so 0 has to be handled here: the kit is then ready before
        // the first step.
        if (kitReadyFrame == 0)
            kit.FinishInitialisation();
        using var game = new BootedGame(kit, boot: false);
        for (var frame = 1; frame < 400; frame++)
        {
            if (frame == kitReadyFrame)
                kit.FinishInitialisation();
            game.Runtime.Step();
            if (GameManager.Instance is not null)
                return frame;
        }
        // The -1 for a manager that never came up falls outside each range the caller checks.
        return -1;
    }

    [Fact]
    public void The_main_scene_waits_for_the_kit_and_for_at_most_three_seconds()
    {
        var atOnce = ManagerStartFrame(0);
        var late = ManagerStartFrame(60);
        var never = ManagerStartFrame(null);

        Assert.InRange(atOnce, 1, 6);
        Assert.InRange(late - 60, 0, 2);
        // Three seconds at 60 frames each is 180 frames, with two either way allowed; the start
        // without a wait is subtracted so that fixed boot frames don't count.
        Assert.InRange(never - atOnce, 178, 182);
    }

    [Fact]
    public void The_main_scene_starts_with_the_kits_records_in_their_slots()
    {
        var kit = new FakeKit();
        kit.SetRecord(new GeneralConfig { UseGenerateLevelsFrom = 11, JetPackDuration = 4f });
        kit.SetRecord(new FrequencyConfig { GamifiedRV = 3 });
        kit.FinishInitialisation();
        using var game = new BootedGame(kit);

        Assert.Equal((11, 4f, 3), (BootLoader.GeneralConfig.UseGenerateLevelsFrom, BootLoader.GeneralConfig.JetPackDuration, BootLoader.FrequencyConfig.GamifiedRV));
        // The kit was given no record of this type, so 1000 is the price that stands without one.
        Assert.Equal(1000, BootLoader.EndGameShopConfig.FirstItemPrice);
    }

    [Fact]
    public void A_new_player_starts_at_level_0_and_nothing_is_written_before_a_win_or_quit()
    {
        using var game = new BootedGame();

        Assert.Equal((0, 0, 0), (game.Manager.CurrentLevel, game.Manager.Progress.softCurrency, game.Manager.Progress.currentCharSkin));
        Assert.Equal(["banner", "crosspromo"], game.Kit.Requests.Take(2));
        Assert.False(File.Exists(Path.Combine(game.Runtime.DataDirectory, "SaveGame", "data.bin")));
        game.Runtime.Runtime.Stop();
        Assert.True(File.Exists(Path.Combine(game.Runtime.DataDirectory, "SaveGame", "data.bin")));
    }

    [Theory]
    [InlineData(0x8000_0000u)]
    [InlineData(uint.MaxValue)]
    public void A_save_whose_string_length_passes_2_to_the_31_boots_a_new_player_with_one_line_and_is_kept_as_bad(uint nameCount)
    {
        // Booting is held back so that the damaged file is in place before progress is loaded.
        using var game = new BootedGame(boot: false);
        var savePath = Path.Combine(game.Runtime.DataDirectory, "SaveGame", "data.bin");
        var damaged = new HandMadeSave { ClassNameCount = nameCount }.ToBytes();
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        File.WriteAllBytes(savePath, damaged);

        Assert.True(game.Runtime.StepUntil(() => GameManager.Instance is not null), "The game manager never came up.");
        game.Runtime.Step();

        Assert.Equivalent(PlayerData.GetDefaultPlayerData(), game.Manager.Progress, strict: true);
        // Single fails unless there is exactly one error line, and hands that line on for the path
        // check.
        Assert.Contains(savePath, Assert.Single(game.Runtime.Log.Errors), StringComparison.Ordinal);
        // Loading leaves the bad file where it is; after Stop its bytes are under .bad and a
        // readable save has taken its place.
        Assert.Equal(damaged, File.ReadAllBytes(savePath));
        game.Runtime.Runtime.Stop();
        Assert.Equal(damaged, File.ReadAllBytes(savePath + ".bad"));
        Assert.Equal(SaveFileStatus.Decoded, SaveFileReader.Read(savePath).Status);
    }
}
