/*
 * Checks the table of named layers and the range of layers an object accepts. An index and a name
 * belong to each other: repeating the same pair is accepted, but reusing either half with another
 * partner throws.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

public sealed class LayerTests
{
    [Fact]
    public void Named_layers_give_indexes_and_masks()
    {
        Layers.Define(29, "TestLayerA");
        Layers.Define(29, "TestLayerA");
        Assert.Equal(29, Layers.NameToLayer("TestLayerA"));
        Assert.Equal("TestLayerA", Layers.LayerToName(29));
        Assert.Equal(-1, Layers.NameToLayer("NoSuchLayer"));
        // Default is layer 0 and gives bit 1, and an unknown name adds no bit.
        Assert.Equal((1 << 29) | 1, Layers.GetMask("TestLayerA", "Default", "NoSuchLayer"));
        Assert.Throws<InvalidOperationException>(() => Layers.Define(29, "Other"));
        Assert.Throws<InvalidOperationException>(() => Layers.Define(28, "TestLayerA"));
    }

    [Fact]
    public void Objects_take_only_the_32_layers()
    {
        using var engine = new EngineFixture();
        var go = new GameObject("x") { layer = 31 };
        Assert.Equal(31, go.layer);
        Assert.Throws<ArgumentOutOfRangeException>(() => go.layer = 32);
    }
}
