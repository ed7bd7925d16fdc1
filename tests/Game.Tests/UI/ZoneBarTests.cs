/*
 * Checks the zone bar on the start screen against the environment sets the game ships. Played
 * launches a level with the sets on or off, StartScreenBar finds the bar under the tap-to-start
 * panel, and the colours are compared with icons read from the same directory.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Start;

namespace BrikHill.Game.Tests.UI;

public sealed class ZoneBarTests
{
    /// <summary>
    /// Ordinal file name order gives the zone order, so an index here is a zone number.
    /// </summary>
    static readonly ZoneIcon[] ShippedIcons = [.. Directory.GetFiles(EnvironmentLibrary.DefaultDirectory, "*.json")
        .Order(StringComparer.Ordinal).Select(path => EnvironmentReader.Read(path)!.Icon)];

    static PlayedLevel Played(int level, bool newEnvironments) => new(level, configure: kit =>
    {
        kit.SetRecord(new GeneralConfig { UseAutoGenerator = true, UseGenerateLevelsFrom = 6 });
        kit.SetRecord(new EnvironmentsConfig { UseNewEnvironmnets = newEnvironments, EnvironmentsChangeRate = 3 });
    });

    /// <summary>
    /// Searches inactive children too, so a hidden bar is found and fails on its visibility. No
    /// panel gives null, and two bars throw.
    /// </summary>
    static ZoneProgression? StartScreenBar(PlayedLevel played) =>
        played.Gameplay.TapToStartPanel?.GetComponentsInChildren<ZoneProgression>(true).SingleOrDefault();

    /// <summary>
    /// Zones last three levels and wrap after four: level 10 is 10 / 3 = zone 3 with 1 played, next
    /// zone 0; level 12 wraps to zone 0 with 0 played.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "2/3", 1)]
    [InlineData(10, 3, "1/3", 0)]
    [InlineData(12, 0, "0/3", 1)]
    public void With_the_environment_sets_the_start_screen_shows_the_zone_bar_filled_by_the_levels_played_in_the_zone(int level, int zone, string count, int next)
    {
        Assert.Equal(4, ShippedIcons.Length);
        using var played = Played(level, newEnvironments: true);

        var bar = StartScreenBar(played);

        Assert.NotNull(bar);
        Assert.True(bar.gameObject.activeInHierarchy);
        Assert.Equal(ZoneBar.Name, bar.name);
        Assert.Equal(count, bar.ZoneText!.text);
        // The first digit of the count is the levels played, so "2/3" expects a fill of 2 / 3.
        Assert.Equal(int.Parse(count[..1]) / 3f, bar.FillImage!.fillAmount, 4);
        Assert.Equal(ShippedIcons[zone].Color, bar.CurrentZone!.color);
        Assert.Equal(ShippedIcons[next].Color, bar.NextZone!.color);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    public void Without_them_no_zone_bar_shows(int level)
    {
        using var played = Played(level, newEnvironments: false);

        Assert.DoesNotContain(EngineObject.FindObjectsOfType<ZoneProgression>(), bar => bar.gameObject.activeInHierarchy);
        Assert.True(played.Gameplay.TapToStartPanel!.activeInHierarchy);
    }
}
