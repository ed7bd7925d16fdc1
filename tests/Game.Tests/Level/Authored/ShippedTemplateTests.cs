using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Building;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class ShippedTemplateTests
{
    [Fact]
    public void Building_the_shipped_templates_leaves_nothing_in_the_scene_they_are_built_in()
    {
        // The library outlives that scene: anything a template left there would die with it, out from under every copy.
        using var runtime = new RuntimeFixture();

        PatternLibrary.For(LevelContentLoader.Shipped.Content!);

        Assert.Empty(SceneManager.GetActiveScene().GetRootGameObjects().Select(root => root.name));
    }
}
