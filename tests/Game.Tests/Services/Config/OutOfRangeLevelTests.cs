using System.Text.Json.Nodes;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.Services.Config;

/// <summary>The shipped game booted with a <c>--config</c> file loaded as the app loads it, at one level, until that level is ready.</summary>
public sealed class OutOfRangeLevelTests
{
    [Theory]
    [InlineData(8, "GeneralConfig", """{"UseAutoGenerator": true}""", "GeneratedLevelLength", "0")]
    [InlineData(8, "GeneralConfig", """{"UseAutoGenerator": true}""", "GeneratedLevelLength", "-1")]
    [InlineData(8, "GeneralConfig", """{"UseAutoGenerator": true}""", "GeneratedLevelLength", "1e38")]
    [InlineData(1, "RainbowStepsConfig", """{"isEnable": true}""", "EndStepSizeRatio", "1e6")]
    [InlineData(1, "RainbowStepsConfig", """{"isEnable": true}""", "EndStepSizeRatio", "1e38")]
    public void A_level_built_with_a_number_out_of_range_is_the_level_its_default_builds(int level, string record, string fields, string field, string value)
    {
        var withDefault = Built(level, new JsonObject { [record] = JsonNode.Parse(fields) });
        var bad = JsonNode.Parse(fields)!.AsObject();
        bad[field] = JsonNode.Parse(value);

        var withBadValue = Built(level, new JsonObject { [record] = bad });

        Assert.Equal(withDefault, withBadValue);
    }

    /// <summary>The length from the player to the track's end and the endgame course's step count of the level as built.</summary>
    static (float Track, int Steps) Built(int level, JsonObject records)
    {
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions()));
        var file = Path.Combine(runtime.DataDirectory, "remote.json");
        File.WriteAllText(file, records.ToJsonString());
        GameLaunch.Start(runtime.Runtime, new LocalKit(KitSettings.Load(runtime.DataDirectory, new KitOverrides { ConfigFile = file })), level - 1);

        Assert.True(runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }, 900), "The level never became ready.");
        var course = EngineObject.FindObjectOfType<EndgameCourse>();
        Assert.NotNull(course);
        return (GameplayManager.Instance!.TotalDistanceToEnd, course.Steps.Count);
    }
}
