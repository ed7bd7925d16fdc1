using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// Remote record fields that show on a shipped level, played by the built-in player from the
/// start screen to the next level's twice: with the field set, its sign must show at some frame;
/// with the record as the game defaults it, never.
/// </summary>
public sealed class ConfigPlaythroughTests
{
    // The fourth level has coins for the coin offer.
    const int Level = 3;

    public enum Field
    {
        ShowFSBeforeEndScreen,
        ShowFSAfterEndScreen,
        UseNewEndScreen,
        DoubleCoinsRV,
        UseEndGameShop,
        PlayerTrail,
        RainbowSteps,
    }

    /// <summary>The records with the field set away from the game's default.</summary>
    static void Set(Field field, FakeKit kit)
    {
        switch (field)
        {
            case Field.ShowFSBeforeEndScreen:
                kit.SetRecord(new GeneralConfig { ShowFSBeforeEndScreen = false });
                break;
            case Field.ShowFSAfterEndScreen:
                kit.SetRecord(new GeneralConfig { ShowFSAfterEndScreen = true });
                break;
            case Field.UseNewEndScreen:
                kit.SetRecord(new GeneralConfig { UseNewEndScreen = true });
                break;
            case Field.DoubleCoinsRV:
                kit.SetRecord(new GeneralConfig { DoubleCoinsRV = true });
                break;
            case Field.UseEndGameShop:
                kit.SetRecord(new EndGameShopConfig { UseEndGameShop = true });
                break;
            case Field.PlayerTrail:
                kit.SetRecord(new PlayerTrailConfig { isEnable = true });
                break;
            case Field.RainbowSteps:
                kit.SetRecord(new RainbowStepsConfig { isEnable = true });
                break;
        }
    }

    /// <summary>What shows the field is read, from the live game; for a field on by default, what shows it is off.</summary>
    static bool Shows(Field field, PlayedLevel played) => field switch
    {
        Field.ShowFSBeforeEndScreen => BetweenLevels.WinScreenShows() && !played.Kit.Requests.Contains("interstitial:" + WinUI.InterstitialBeforeEndScreen),
        Field.ShowFSAfterEndScreen => played.Kit.Requests.Contains("interstitial:InterstitialAfterEndScreen"),
        Field.UseNewEndScreen => EngineObject.FindObjectOfType<NewEndingUISelector>() is { NewWinUI.activeSelf: true, OldWinUI.activeSelf: false },
        Field.DoubleCoinsRV => EngineObject.FindObjectsOfType<WinUI>().Any(static win => win.WatchAdButton is { gameObject.activeInHierarchy: true }),
        Field.UseEndGameShop => EngineObject.FindObjectsOfType<WinUI>().Any(static win => win.EndScreenShop is { Container.activeInHierarchy: true }),
        Field.PlayerTrail => GamePlay.IsRunning && played.Player.Trail is { gameObject.activeInHierarchy: true },
        Field.RainbowSteps => EngineObject.FindObjectOfType<EndgameCourse>() is { } course && course.Steps.Any(static step => step.RainbowPlatform is { activeSelf: true }),
        _ => false,
    };

    public static TheoryData<Field, bool> Fields()
    {
        var rows = new TheoryData<Field, bool>();
        foreach (var field in Enum.GetValues<Field>())
        {
            rows.Add(field, true);
            rows.Add(field, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void The_field_shows_in_a_played_level_only_when_it_is_set(Field field, bool set)
    {
        using var played = new PlayedLevel(Level, configure: set ? kit => Set(field, kit) : null);
        var seen = false;

        var reachedNext = played.Runtime.StepUntil(() =>
        {
            seen |= Shows(field, played);
            return BetweenLevels.StartScreenShows(Level + 1);
        }, BetweenLevels.FramesForALevel);

        Assert.True(reachedNext, $"Level {Level} with {field} {(set ? "set" : "as default")} never led to the next level: the game is in {played.State}.");
        Assert.Equal(set, seen);
        BetweenLevels.AssertNoErrorLines(played);
    }
}
