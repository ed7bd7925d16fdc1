/*
 * Measures that the frame updates of water, a moving obstacle, a spinner and an exhauster's swirl
 * allocate no memory. The hazards are built and stepped first, then their Update methods are
 * called directly, which keeps the rest of the engine's step out of the count.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Tests.Characters;
using BrikHill.Game.Track.Hazards.BrickExhausters;
using BrikHill.Game.Track.Hazards.MovingObstacles;
using BrikHill.Game.Track.Hazards.SpinningObstacles;
using BrikHill.Game.Track.Hazards.Water;

namespace BrikHill.Game.Tests.Track.Hazards;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which keeps measurements
/// from overlapping.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class PerFrameTests
{
    [Fact]
    public void Moving_hazards_allocate_nothing_from_frame_to_frame()
    {
        using var runtime = new RuntimeFixture();
        HazardPieces.Place("""{ "kind": "water", "length": 5 }""", 0f);
        HazardPieces.Place("""{ "kind": "movingObstacle", "travel": [2, 0, 3], "speed": 2 }""", 10f);
        HazardPieces.Place("""{ "kind": "spinningObstacle" }""", 20f);
        HazardPieces.Place("""{ "kind": "brickExhauster", "land": [0, 0, 5] }""", 30f);
        // Keeps allocations made on the first frames out of the measurement.
        runtime.Step(2);
        List<IUpdate> moving =
        [
            EngineObject.FindObjectOfType<WaterRipples>()!,
            EngineObject.FindObjectOfType<MovingObstacle>()!,
            EngineObject.FindObjectOfType<SpinningObstacle>()!,
            EngineObject.FindObjectOfType<ExhausterSwirl>()!,
        ];

        Assert.Equal(0, SteadyAllocations.Of(() =>
        {
            for (var frame = 0; frame < 10; frame++)
            {
                // Iterating a List uses a struct enumerator, so the loop itself adds nothing to
                // the count.
                foreach (var hazard in moving)
                    hazard.Update();
            }
        }));
    }
}
