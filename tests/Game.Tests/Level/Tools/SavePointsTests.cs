/*
 * Tests the tool that works out the spline points of patterns and writes them into the pattern
 * files as caches. Save runs it on a temporary copy of the base content, for one named pattern or,
 * given null, for all of them. The tests remove or outdate caches first, then compare files before
 * and after, to show that the tool changes only the caches and writes nothing when it refuses.
 */
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools;
using BrikHill.Game.Tests.Level.Authored;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class SavePointsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own runtime, disposed
    /// after it.
    /// </summary>
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    (int ExitCode, string Output, string Error) Save(TemporaryContent content, string? name)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var exitCode = LevelTools.SavePoints(runtime.Runtime, name, content.Folder, output, error);
        return (exitCode, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Cuts the caches out as text rather than through a JSON parser, so comments and layout
    /// survive for the comparison. It relies on each cache being the last field of its object and
    /// on its closing bracket being the first to start a line.
    /// </summary>
    static void RemoveCaches(string file)
    {
        var lines = File.ReadAllLines(file).ToList();
        // Searches again after each removal, because removing lines shifts the ones that follow.
        for (var start = lines.FindIndex(l => l.Contains("\"splinePointsCache\"", StringComparison.Ordinal)); start >= 0;
            start = lines.FindIndex(l => l.Contains("\"splinePointsCache\"", StringComparison.Ordinal)))
        {
            var end = lines.FindIndex(start, l => l.TrimStart().StartsWith(']'));
            lines.RemoveRange(start, end - start + 1);
            lines[start - 1] = lines[start - 1].TrimEnd(',');
        }
        File.WriteAllLines(file, lines);
    }

    [Fact]
    public void Saving_all_writes_every_cache_and_leaves_the_rest_of_the_file_as_it_was()
    {
        using var content = Fixtures.CopyOfBase(("broken/stale-cache.json", "patterns/zz.json"));
        var patterns = content.PathOf("patterns/patterns.json");
        // Read before the caches are removed, so the save has to restore this text exactly.
        var original = File.ReadAllText(patterns);
        RemoveCaches(patterns);

        var (exitCode, output, error) = Save(content, null);

        Assert.Equal(0, exitCode);
        Assert.Empty(error);
        Assert.Contains("Saved the 2 spline points of \"broken\"", output, StringComparison.Ordinal);
        Assert.Equal(original, File.ReadAllText(patterns));
        var loaded = LevelContentLoader.Load(content.Folder).Content!;
        // The stale file's piece was lengthened to 12, and the second cached point must now say
        // so.
        Assert.Equal(12f, loaded.PatternsByName["broken"].SplinePointsCache![1].position.Z, 3);
        // Carriage returns are dropped, so the check holds with either kind of line ending.
        Assert.StartsWith("{\n  \"patterns\": [", File.ReadAllText(content.PathOf("patterns/zz.json")).Replace("\r", "", StringComparison.Ordinal), StringComparison.Ordinal);
        // A comment in the file has to survive the save.
        Assert.Contains("// Lengthened from 10", File.ReadAllText(content.PathOf("patterns/zz.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void Saving_one_pattern_touches_no_other_file()
    {
        using var content = Fixtures.CopyOfBase(("broken/stale-cache.json", "patterns/zz.json"));
        // Compared as bytes, so even a change of line endings or encoding would show.
        var untouched = File.ReadAllBytes(content.PathOf("patterns/patterns.json"));

        var (exitCode, output, _) = Save(content, "broken");

        Assert.Equal(0, exitCode);
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(untouched, File.ReadAllBytes(content.PathOf("patterns/patterns.json")));
    }

    [Fact]
    public void The_saved_points_are_those_of_the_templates_spline()
    {
        using var content = Fixtures.CopyOfBase(("broken/bend.json", "patterns/zz.json"));
        // With the cache gone, the points read back below can only come from the save.
        RemoveCaches(content.PathOf("patterns/zz.json"));

        Save(content, "bend");

        var bend = LevelContentLoader.Load(content.Folder).Content!.PatternsByName["bend"];
        var end = bend.SplinePointsCache![1];
        // Ten units turned by 20 degrees end at about X 3.420 and Z 9.397.
        Assert.Equal(10f * MathF.Sin(20f * MathF.PI / 180f), end.position.X, 3);
        Assert.Equal(10f * MathF.Cos(20f * MathF.PI / 180f), end.position.Z, 3);
    }

    [Theory]
    [InlineData("nowhere", "No pattern is named \"nowhere\"")]
    [InlineData("start", "is an off-spline pattern")]
    public void An_unsaveable_pattern_writes_nothing(string name, string message)
    {
        // The stale cache gives the tool something it could write, so unchanged bytes show that
        // the refusal came first.
        using var content = Fixtures.CopyOfBase(("broken/stale-cache.json", "patterns/zz.json"));
        var before = File.ReadAllBytes(content.PathOf("patterns/zz.json"));

        var (exitCode, _, error) = Save(content, name);

        Assert.Equal(1, exitCode);
        Assert.Contains(message, error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(content.PathOf("patterns/zz.json")));
    }

    [Fact]
    public void Content_with_other_faults_is_not_written()
    {
        // A stale cache alone does not stop a save, as the first test shows; the unknown kind in
        // the second file does, and it holds back the first file too.
        using var content = Fixtures.CopyOfBase(("broken/stale-cache.json", "patterns/zz.json"), ("broken/unknown-kind.json", "patterns/zz2.json"));
        var before = File.ReadAllBytes(content.PathOf("patterns/zz.json"));

        var (exitCode, _, error) = Save(content, null);

        Assert.Equal(1, exitCode);
        Assert.Contains("is not a known kind", error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(content.PathOf("patterns/zz.json")));
    }
}
