/*
 * Feeds JSON to RunnerTuningReader.Load and checks both the tuning that comes back and the error
 * lines left in the runtime's log. The tests cover the shipped file, single broken fields, fields
 * that must land in the right record, files that can't be read at all and a value that is clamped.
 * A bad field costs its own default and one log line, while a bad file costs all the defaults and
 * also one line. The fixture supplies the log and the data directory, so it has to exist before
 * the reader is called.
 */
using System.Numerics;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Fever;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Tests.Characters.Setup;

public sealed class RunnerTuningReaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the log starts afresh and
    /// counts of its errors refer to one case.
    /// </summary>
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Writes the JSON under a fixed name in the fixture's directory and returns the path, so a
    /// second call in one test would overwrite the first. The method's name hides System.IO.File
    /// here, hence the qualified call inside.
    /// </summary>
    string File(string json)
    {
        var path = Path.Combine(runtime.DataDirectory, "runner.json");
        System.IO.File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void The_shipped_file_reads_without_faults()
    {
        var tuning = RunnerTuningReader.Load(RunnerTuningReader.ShippedPath);

        Assert.Empty(runtime.Log.Errors);
        // An unreadable file yields the Defaults instance itself, so a different instance shows
        // that the tuning was built from the file.
        Assert.NotSame(RunnerTuning.Defaults, tuning);
    }

    /// <summary>
    /// Each row breaks one field (out of range, wrong type, misspelt key, unknown ease or too few
    /// numbers) and also sets ringSize to 20. That valid value must survive whether it sits in the
    /// same group as the fault or in another one.
    /// </summary>
    [Theory]
    [InlineData("""{ "stairs": { "spawnFrequency": -1, "ringSize": 20 } }""", "stairs.spawnFrequency")]
    [InlineData("""{ "stairs": { "spawnFrequency": "fast", "ringSize": 20 } }""", "stairs.spawnFrequency")]
    [InlineData("""{ "stairs": { "ringSize": 20, "tweenPlace": "yes" } }""", "stairs.tweenPlace")]
    [InlineData("""{ "stack": { "rows": 0 }, "stairs": { "ringSize": 20 } }""", "stack.rows")]
    [InlineData("""{ "stack": { "brickScale": [1, 2] }, "stairs": { "ringSize": 20 } }""", "stack.brickScale")]
    [InlineData("""{ "stairs": { "ringSize": 20, "spawnFrequncy": 0.2 } }""", "stairs.spawnFrequncy")]
    [InlineData("""{ "camera": { "race": { "horizontalFieldOfView": -60 } }, "stairs": { "ringSize": 20 } }""", "camera.race.horizontalFieldOfView")]
    [InlineData("""{ "camera": { "side": { "fov": 60 } }, "stairs": { "ringSize": 20 } }""", "camera.side.fov")]
    [InlineData("""{ "stairs": { "ringSize": 20, "moveEase": "wobbly" } }""", "stairs.moveEase")]
    [InlineData("""{ "stairs": { "ringSize": 20, "tweenEndOffset": [0, 1] } }""", "stairs.tweenEndOffset")]
    [InlineData("""{ "fever": { "lossDivisor": 0 }, "stairs": { "ringSize": 20 } }""", "fever.lossDivisor")]
    [InlineData("""{ "fever": { "brickCount": "many" }, "stairs": { "ringSize": 20 } }""", "fever.brickCount")]
    [InlineData("""{ "fever": { "gian": 0.1 }, "stairs": { "ringSize": 20 } }""", "fever.gian")]
    public void A_broken_field_is_logged_with_its_path_and_keeps_its_default_while_the_rest_is_read(string json, string field)
    {
        var path = File(json);

        var tuning = RunnerTuningReader.Load(path);

        // Single fails on zero or on several errors and returns the one line, which must name both
        // the file and the dotted path of the field.
        var error = Assert.Single(runtime.Log.Errors);
        Assert.Contains(path, error);
        Assert.Contains(field, error);
        Assert.Equal(20, tuning.Stairs.RingSize);
        // Comparing whole records shows that nothing but RingSize moved from the defaults.
        // EndProbeRays is overwritten with the default on the actual side, so this comparison says
        // nothing about that member.
        Assert.Equal(RunnerTuning.Defaults with { Stairs = RunnerTuning.Defaults.Stairs with { RingSize = 20 } }, tuning with { EndProbeRays = RunnerTuning.Defaults.EndProbeRays });
    }

    [Fact]
    public void The_stack_stair_and_fever_groups_and_the_jetpack_fill_their_components_records()
    {
        var tuning = RunnerTuningReader.Load(File("""
            {
              "stack": { "anchor": [0, 2, -1], "rows": 4, "layerOffset": 0.3 },
              "stairs": { "spawnFrequency": 0.2, "tweenEndOffset": [0, 1, 2], "moveEase": "inQuad", "scaleEase": "outBack" },
              "jetpack": { "speedMultiplier": 2 },
              "fever": { "gain": 0.2, "brickCount": 5, "stopBelow": 0.05 }
            }
            """));

        Assert.Empty(runtime.Log.Errors);
        Assert.Equal(StackTuning.Defaults with { Anchor = new Vector3(0f, 2f, -1f), Rows = 4, LayerOffset = 0.3f }, tuning.Stack);
        // Two names change on the way: stairs.spawnFrequency fills SpawnInterval, and
        // speedMultiplier from the separate jetpack group ends up in the stair record.
        Assert.Equal(StairTuning.Defaults with
        {
            SpawnInterval = 0.2f,
            TweenEndOffset = new Vector3(0f, 1f, 2f),
            MoveEase = Ease.InQuad,
            ScaleEase = Ease.OutBack,
            JetpackSpeedMultiplier = 2f,
        }, tuning.Stairs);
        Assert.Equal(FeverTuning.Defaults with { Gain = 0.2f, BrickCount = 5, StopBelow = 0.05f }, tuning.Fever);
    }

    /// <summary>
    /// The three rows are an absent file, valid JSON whose root is an array instead of an object,
    /// and JSON that breaks off in the middle.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1, 2]")]
    [InlineData("{ \"stairs\": ")]
    public void A_missing_or_unreadable_file_gives_one_line_and_every_default(string? json)
    {
        var path = json is null ? Path.Combine(runtime.DataDirectory, "absent.json") : File(json);

        var tuning = RunnerTuningReader.Load(path);

        Assert.Contains(path, Assert.Single(runtime.Log.Errors));
        Assert.Same(RunnerTuning.Defaults, tuning);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void The_stupidness_is_a_chance_held_to_at_most_one(float written, float read)
    {
        // The doubled braces mark the interpolated value because the raw string starts with two
        // dollar signs, which leaves single braces to the JSON. A written 2 is read as 1 without a
        // logged error, while 0.5 passes unchanged.
        var tuning = RunnerTuningReader.Load(File($$"""{ "opponent": { "stupidness": {{written}} } }"""));

        Assert.Empty(runtime.Log.Errors);
        Assert.Equal(read, tuning.OpponentStupidness);
    }
}
