/*
 * Runs the content loader over the shipped content, a sound base fixture and copies of that base
 * with faults laid over it. A fault must come back as one error naming the file, the path inside
 * it and the reason, and the content is then withheld. The tests of broken files depend on the
 * base being sound, since any fault of its own would add to their errors.
 */
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class ContentLoadingTests
{
    [Fact]
    public void The_shipped_content_is_sound()
    {
        var result = LevelContentLoader.Load(ContentFolders.Shipped);

        Assert.Empty(result.Errors);
        Assert.NotNull(result.Content);
    }

    [Fact]
    public void The_authored_content_is_found_from_the_build_folder()
    {
        // Climbs five folders from the fixtures to reach the repository root, so moving the
        // fixtures folder to another depth breaks this test.
        var repository = Path.GetFullPath(Path.Combine(Fixtures.Folder, "..", "..", "..", "..", ".."));

        Assert.Equal(Path.Combine(repository, "src", "Game", "content"), ContentFolders.FindSource(AppContext.BaseDirectory));
    }

    [Fact]
    public void The_base_fixture_is_sound()
    {
        using var content = Fixtures.CopyOfBase();

        Assert.Empty(LevelContentLoader.Load(content.Folder).Errors);
    }

    /// <summary>
    /// Each row copies one fixture to a target in the base. The path is empty when the fault
    /// concerns the file as a whole, as with invalid JSON or a gap in the numbering. In the last
    /// row a level is laid down as number 03, and the file reported is the absent 02, not the one
    /// added.
    /// </summary>
    public static TheoryData<string, string, string, string, string> BrokenFiles => new()
    {
        // fixture, laid over, file at fault, path in it, what the fault says
        { "broken/unknown-kind.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].objects[1].kind", "is not a known kind: \"cannon\"" },
        { "broken/missing-field.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].objects[0].length", "is missing" },
        { "broken/wrong-type.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].objects[1].stairs", "must be a whole number, not the text \"2\"" },
        { "broken/misspelt-field.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].objects[0].spacign", "is not a known field" },
        { "broken/outside-spline.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].objects[1].at", "from 9.8 to 10.3, outside the pattern's spline (0 to 10)" },
        { "broken/stale-cache.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].splinePointsCache", "differs from the spline" },
        { "broken/point-colour.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].splinePointsCache[1].color", "must be a colour written \"#RRGGBB\" or \"#RRGGBBAA\", not \"pink\"" },
        { "broken/duplicate-name.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].name", "\"start\" is taken already" },
        { "broken/drift-on-track.json", "patterns/zz.json", "patterns/zz.json", "patterns[0].objects[1].kind", "must be one of an activator's reveals" },
        { "broken/invalid-json.json", "patterns/zz.json", "patterns/zz.json", "", "is not valid JSON at line 4" },
        { "broken/level-unknown-pattern.json", "levels/premade-01.json", "levels/premade-01.json", "sections[1].pattern", "names the pattern \"nowhere\", which no pattern file holds" },
        { "broken/library-off-spline-brick.json", "levels/generator.json", "levels/generator.json", "startingBricks[0]", "an off-spline pattern" },
        { "broken/library-finish-without-end.json", "levels/generator.json", "levels/generator.json", "finishLinePatterns[0]", "no finishLine and no trackEnd object" },
        { "broken/library-empty-list.json", "levels/generator.json", "levels/generator.json", "aerialPatterns", "must name at least one pattern" },
        { "base/levels/premade-01.json", "levels/premade-03.json", "levels/premade-02.json", "", "premade levels are numbered from premade-00.json without gaps" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_reported_once_with_its_path_and_the_content_is_refused(string fixture, string target, string file, string path, string message)
    {
        using var content = Fixtures.CopyOfBase((fixture, target));

        var result = LevelContentLoader.Load(content.Folder);

        // Exactly one error is allowed, so a fault must not set off further reports in the files
        // that refer to it.
        var error = Assert.Single(result.Errors);
        Assert.Equal(content.PathOf(file), error.File);
        Assert.Equal(path, error.Path);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        Assert.Null(result.Content);
    }

    [Fact]
    public void A_premade_level_that_turns_is_refused()
    {
        // Two files are needed: a pattern that bends and a premade level that uses it. The single
        // error sits at the level's section, so the bend is accepted in the pattern and refused
        // only where a premade level names it.
        using var content = Fixtures.CopyOfBase(("broken/bend.json", "patterns/zz.json"), ("broken/level-with-bend.json", "levels/premade-01.json"));

        var error = Assert.Single(LevelContentLoader.Load(content.Folder).Errors);

        Assert.Equal("sections[1].pattern", error.Path);
        Assert.Contains("whose spline turns", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Stale_caches_do_not_stop_the_tool_that_saves_them()
    {
        using var content = Fixtures.CopyOfBase(("broken/stale-cache.json", "patterns/zz.json"));

        // The same fixture is an error in the table above, where saved caches are required by
        // default. Turning that off lets a tool load the content in order to write fresh caches.
        Assert.True(LevelContentLoader.Load(content.Folder, requireSavedCaches: false).Succeeded);
    }
}
