/*
 * Loads level scenes built from content with one bad pattern and checks that the scene holds a
 * single root object carrying the errors, with no pattern or generator, and that the fault is also
 * logged.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class BrokenContentSceneTests
{
    /// <summary>
    /// The two indexes are the first premade level and the one just past the last, so scenes on
    /// both sides of that boundary are covered.
    /// </summary>
    [Theory]
    [InlineData(LevelRouting.FirstPremadeBuildIndex)]
    [InlineData(LevelRouting.FirstPremadeBuildIndex + LevelRouting.PremadeLevelCount)]
    public void A_level_scene_of_broken_content_holds_nothing_of_the_level_and_says_why(int buildIndex)
    {
        using var content = Fixtures.CopyOfBase(("broken/unknown-kind.json", "patterns/zz.json"));
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Load(content.Folder))));

        runtime.Host.LoadScene(buildIndex);

        var root = Assert.Single(SceneManager.GetActiveScene().GetRootGameObjects());
        Assert.Contains("patterns[0].objects[1].kind", Assert.Single(root.GetComponent<LevelContentFailure>()!.Errors).ToString(), StringComparison.Ordinal);
        Assert.Null(EngineObject.FindObjectOfType<Pattern>());
        Assert.Null(EngineObject.FindObjectOfType<LevelGenerator>());
        Assert.Contains(runtime.Log.Errors, line => line.Contains("is not a known kind", StringComparison.Ordinal));
    }
}
