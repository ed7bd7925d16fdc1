/*
 * Checks the effector with a constant adder and multiplier and an optional lifetime. Tests step
 * the fixture's frames and read either the effector or a speed that holds it, since expiry changes
 * the effector's own values to 0 and 1 and leaves the lists alone.
 */
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Tests.Characters.Speeds;

public sealed class FixedValueEffectorTests : IDisposable
{
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The lifetime runs on unscaled time, so the row with time scale 0 has to expire at the same
    /// frame as the normal one.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void An_expiring_effector_turns_neutral_after_its_time_in_real_seconds_and_stays_listed(float timeScale)
    {
        Time.timeScale = timeScale;
        var speed = MovementSpeeds.Horizontal();
        var stop = new FixedValueEffector(5f, 2f, false, 0.5f);
        speed.AddEffector(stop, EffectorType.Temporary);

        // Half a second is 30 frames. At frame 29 the speed is still (13 + 5) × 2 = 36, and the
        // next frame brings it back to 13.
        runtime.Step(29);
        Assert.Equal(36f, speed.Value);

        runtime.Step(1);
        Assert.Equal((0f, 1f), (stop.Adder, stop.Multiplier));
        Assert.Equal(13f, speed.Value);
        Assert.Equal([stop], speed.EffectorTypes[EffectorType.Temporary]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Without_a_positive_time_the_values_hold(float time)
    {
        var climb = new FixedValueEffector(13f, 0.5f, false, time);

        runtime.Step(120);

        Assert.Equal((13f, 0.5f), (climb.Adder, climb.Multiplier));
    }

    [Fact]
    public void An_expired_effector_stays_neutral_on_every_speed_that_shares_it()
    {
        // A multiplier of 0 stops both speeds whatever else they hold. Once it expires, the
        // horizontal default and the vertical climb effector show through again.
        var halt = new FixedValueEffector(0f, 0f, true, 0.1f);
        var horizontal = MovementSpeeds.Horizontal();
        var vertical = MovementSpeeds.Vertical();
        vertical.AddEffector(MovementSpeeds.ClimbEffector(), EffectorType.Temporary);
        horizontal.AddEffector(halt, EffectorType.Temporary);
        vertical.AddEffector(halt, EffectorType.Temporary);
        Assert.Equal((0f, 0f), (horizontal.Value, vertical.Value));

        runtime.Step(60);

        Assert.Equal((13f, 13f), (horizontal.Value, vertical.Value));
    }
}
