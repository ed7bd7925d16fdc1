/*
 * The trail switch is set in the configuration before the scene starts, and the runner then runs
 * for a second. The trail component exists either way; the switch decides whether its object is
 * active and lays points.
 */
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class PlayerTrailTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_runner_leaves_a_trail_only_when_the_switch_is_on(bool on)
    {
        using var scene = RunnerScene.Playing(configure: kit => kit.SetRecord(new PlayerTrailConfig { isEnable = on }));
        var trail = scene.Player.Trail;
        Assert.NotNull(trail);
        var from = scene.Player.transform.position;

        scene.Step(60);

        // Without this check a runner that stood still would pass the switched-off case.
        Assert.True(scene.Player.transform.position.Z > from.Z + 5f, "The runner never ran.");
        Assert.Equal(on, trail.gameObject.activeInHierarchy);
        if (on)
        {
            Assert.True(trail.emitting);
            Assert.True(trail.positionCount > 5, $"The trail laid {trail.positionCount} points over a second of running.");
            // New points are added at the end, so the last lies ahead of the first.
            Assert.True(trail.points[^1].position.Z - trail.points[0].position.Z > 3f, "The trail does not stretch behind the runner.");
        }
        else
        {
            Assert.Equal(0, trail.positionCount);
        }
    }
}
