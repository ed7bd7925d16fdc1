/*
 * Checks how BackgroundLoader picks scenery for the level being played and how the zone bar
 * follows it. Each test makes a ZoneGame with its own environment settings, starts a loader over a
 * list of sets, plays levels, and then compares the loaded environment with the bar's fill, text
 * and icons. The loader is expected to keep one scenery object per zone and to replace it only
 * when the zone changes.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class BackgroundLoaderTests
{
    /// <summary>
    /// The position in this array is the environment's number, so a colour identifies which set an
    /// icon came from.
    /// </summary>
    static readonly Color[] IconColours = [Color.red, Color.green, Color.blue];

    /// <summary>
    /// With four levels a zone and three sets, level 12 is in zone 3, which wraps round to
    /// environment 0 with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, "0/4", 1)]
    [InlineData(3, 0, 0.75f, "3/4", 1)]
    [InlineData(4, 1, 0f, "0/4", 2)]
    [InlineData(12, 0, 0f, "0/4", 1)]
    public void Each_level_shows_its_zone_scenery_and_fills_its_own_zone_bar(int level, int environment, float fill, string text, int next)
    {
        using var game = new ZoneGame(new EnvironmentsConfig { UseNewEnvironmnets = true, EnvironmentsChangeRate = 4 });
        var loader = game.StartLoader(ThreeSets());

        game.Play(level);

        Assert.Equal($"Environment {environment}", loader.CurrentlyLoadedEnvironment?.name);
        Assert.Equal((fill, text), (game.Bar.FillImage!.fillAmount, game.Bar.ZoneText!.text));
        Assert.Equal((IconColours[environment], $"icon {environment}"), (game.Bar.CurrentZone!.color, game.Bar.CurrentZone.sprite));
        Assert.Equal((IconColours[next], $"icon {next}"), (game.Bar.NextZone!.color, game.Bar.NextZone.sprite));
    }

    [Fact]
    public void Scenery_is_kept_through_the_loads_of_one_zone_and_replaced_when_the_zone_changes()
    {
        using var game = new ZoneGame(new EnvironmentsConfig { UseNewEnvironmnets = true, EnvironmentsChangeRate = 4 });
        var loader = game.StartLoader(ThreeSets());
        game.Play(5);
        var shown = loader.CurrentlyLoadedEnvironment!;

        game.Manager.ReloadLevel();
        game.Runtime.Step();
        game.Play(6);

        // Levels 5 and 6 both fall in zone 1, so the very same object must survive the reload as
        // the loader's only child.
        Assert.Same(shown, loader.CurrentlyLoadedEnvironment);
        Assert.True(shown.IsAlive());
        Assert.Equal(1, loader.transform.childCount);
        Assert.Same(loader.transform, shown.transform.parent);
        Assert.Equal(new Vector3(0f, 0f, 1f), shown.transform.position);
        Assert.Equal("2/4", game.Bar.ZoneText!.text);

        game.Play(8);
        // The extra frame comes before the checks on the old scenery, so they look at the state
        // after its removal, with one child left.
        game.Runtime.Step();

        Assert.False(shown.IsAlive());
        Assert.Equal("Environment 2", loader.CurrentlyLoadedEnvironment?.name);
        Assert.Equal(1, loader.transform.childCount);
    }

    /// <summary>
    /// Falling back to four levels a zone puts level 5 in zone 5 / 4 = 1 with one level played,
    /// hence "1/4". The error has to name the setting.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_change_rate_of_no_levels_is_reported_and_four_levels_a_zone_are_used(int rate)
    {
        using var game = new ZoneGame(new EnvironmentsConfig { UseNewEnvironmnets = true, EnvironmentsChangeRate = rate });
        var loader = game.StartLoader(ThreeSets());

        game.Play(5);

        Assert.Equal("Environment 1", loader.CurrentlyLoadedEnvironment?.name);
        Assert.Equal("1/4", game.Bar.ZoneText!.text);
        Assert.Contains(game.Runtime.Log.Errors, e => e.Contains("EnvironmentsChangeRate", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_environment_sets_no_scenery_is_shown_and_the_bar_is_left_as_it_is()
    {
        using var game = new ZoneGame(new EnvironmentsConfig { UseNewEnvironmnets = true });
        var loader = game.StartLoader([]);

        game.Play(5);

        Assert.Null(loader.CurrentlyLoadedEnvironment);
        Assert.Equal("", game.Bar.ZoneText!.text);
    }

    /// <summary>
    /// An iterator, so the templates are created only while the caller enumerates it, and a second
    /// enumeration would create new ones. The offset of 1 on Z lets a test see that a placed copy
    /// keeps its template's position.
    /// </summary>
    static IEnumerable<EnvironmentGroup> ThreeSets()
    {
        for (var i = 0; i < IconColours.Length; i++)
        {
            var template = GameObject.CreateTemplate($"Environment {i}");
            template.transform.position = new Vector3(0f, 0f, 1f);
            _ = new GameObject("Hill", template.transform);
            yield return new EnvironmentGroup { Template = template, Icon = new ZoneIcon(IconColours[i], $"icon {i}") };
        }
    }
}
