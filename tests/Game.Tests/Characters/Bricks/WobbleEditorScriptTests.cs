/*
 * Checks the tool that builds and spaces chains of nested transforms. One test lets it generate
 * its own test chain, and the other gives it a parent with four side-by-side children to nest and
 * then space. Both read the result through FirstChildChain.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public sealed class WobbleEditorScriptTests : IDisposable
{
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    static List<Transform> FirstChildChain(Transform top)
    {
        var chain = new List<Transform>();
        // Goes down through child 0 alone and leaves out the top itself, so siblings that were not
        // nested would be missing from the list.
        for (var link = top; link.childCount > 0;)
        {
            link = link.GetChild(0);
            chain.Add(link);
        }
        return chain;
    }

    [Fact]
    public void The_test_chain_has_sixty_seven_links_rising_from_the_tool()
    {
        var tool = new GameObject("Tool");
        tool.transform.position = new Vector3(1f, 2f, 3f);
        tool.AddComponent<WobbleEditorScript>().GenerateTest();

        var chain = FirstChildChain(tool.transform);
        Assert.Equal(Enumerable.Range(0, 67).Select(i => $"{i}"), chain.Select(l => l.name));
        Assert.Equal(new Vector3(1f, 2f, 3f), chain[0].position);
        // 67 links have 66 gaps of 0.13, so the last one is 8.58 above the tool's height of 2.
        Assert.Equal(2f + 66 * 0.13f, chain[^1].position.Y, 1e-3f);
    }

    [Fact]
    public void Generate_nests_the_children_in_order_and_reorganising_spaces_all_but_the_first()
    {
        var parent = new GameObject("Parent").transform;
        // Distinct x offsets let the final check show that reorganising replaces the old
        // positions; c0 already sits at zero.
        for (var i = 0; i < 4; i++)
            new GameObject($"c{i}", parent).transform.localPosition = new Vector3(i, 0f, 0f);
        var tool = new GameObject("Tool").AddComponent<WobbleEditorScript>();
        tool.Parent = parent;

        tool.Generate();
        tool.Reorganize();

        var chain = FirstChildChain(parent);
        Assert.Equal(["c0", "c1", "c2", "c3"], chain.Select(l => l.name));
        Assert.Equal(Vector3.Zero, chain[0].localPosition);
        Assert.All(chain.Skip(1), l => Assert.Equal(new Vector3(0f, 0f, 0.15f), l.localPosition));
    }
}
