/*
 * Checks that looking up a component by type and an object by name allocates nothing when repeated
 * a hundred times.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

[Collection(AllocationMeasurements.Name)]
public sealed class FindAllocationTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Marker : Component;

    [Fact]
    public void Finding_a_component_every_frame_allocates_nothing()
    {
        // The fillers give both searches objects to pass over, and the object marked to survive
        // scene loads makes the name search cover that case too.
        for (var i = 0; i < 20; i++)
            _ = new GameObject($"filler {i}");
        new GameObject("found").AddComponent<Marker>();
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);

        Assert.Equal(0, SteadyAllocations.Of(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                Assert.NotNull(EngineObject.FindObjectOfType<Marker>());
                Assert.NotNull(GameObject.Find("kept"));
            }
        }));
    }
}
