/*
 * Checks that the speed trail shows and emits by the runner's speed in the acceleration cohort,
 * and that its object is switched off without a cohort.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.View;

public sealed class TrailControllerTests
{
    /// <summary>
    /// Single throws unless exactly one trail is found, so a duplicate would fail the test as well.
    /// </summary>
    static TrailController Trail() => EngineObject.FindObjectsOfType<TrailController>().Single();

    /// <summary>
    /// The rate grows with the excess over the default speed: 6.5 gives 10 and 13 gives 20. By that
    /// ratio 0.4 would give about 0.6, yet the row expects 0, so a small excess emits nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0f)]
    [InlineData(6.5f, 10f)]
    [InlineData(13f, 20f)]
    public void In_the_acceleration_cohort_the_trail_emits_with_the_speed_above_the_default(float faster, float perSecond)
    {
        using var scene = new RunnerScene("Acceleration");
        var speed = scene.Player.MovementSystem!.HorizontalSpeed;
        speed.AddEffector(new FixedValueEffector(faster, 1f, false, -1f), EffectorType.Permanent);

        scene.Step(2);

        Assert.True(Trail().gameObject.activeInHierarchy);
        Assert.Equal(perSecond, Trail().Particles!.emissionRate, 1e-3f);
    }

    [Fact]
    public void Outside_the_acceleration_cohort_the_trail_is_hidden()
    {
        using var scene = new RunnerScene();

        scene.Step();

        // The trail still exists with its component; what the cohort decides is whether its object
        // is active.
        var trail = scene.Player.transform.Find("SpeedTrail")!;
        Assert.NotNull(trail.GetComponent<TrailController>());
        Assert.False(trail.gameObject.activeSelf);
    }
}
