/*
 * Checks the arithmetic behind Speed.Value: the default plus all adders, times all multipliers,
 * clamped to the speed's range. Effectors come from the Effector helper or are the special kinds,
 * and they are read afresh each time, so a changed effector shows at the next read. The last test
 * also requires that reading allocates no memory, since a speed may be read every frame.
 */
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Tests.Characters.Speeds;

/// <summary>
/// xUnit runs the tests of one collection one after another, which keeps others in this collection
/// from running during the allocation count.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class SpeedValueTests
{
    static SpeedEffector Effector(float adder, float multiplier) => new() { Adder = adder, Multiplier = multiplier };

    [Theory]
    [InlineData(13f, -400f, 400f, 13f)]
    [InlineData(500f, -400f, 400f, 400f)]
    [InlineData(-5f, 0f, 450f, 0f)]
    public void Without_effectors_a_speed_reads_its_default_clamped(float defaultSpeed, float min, float max, float expected) =>
        Assert.Equal(expected, new Speed(defaultSpeed, min, max).Value);

    /// <summary>
    /// With the horizontal default of 13, the rows are (13 + 7) × 2 = 40, (13 + 100) × 0 = 0, (13 −
    /// 13) × 5 = 0 and (13 + 2) × −1 = −15.
    /// </summary>
    [Theory]
    [InlineData(7f, 2f, 40f)]
    [InlineData(100f, 0f, 0f)]
    [InlineData(-13f, 5f, 0f)]
    [InlineData(2f, -1f, -15f)]
    public void Adders_apply_before_multipliers(float adder, float multiplier, float expected)
    {
        var speed = MovementSpeeds.Horizontal();
        speed.AddEffector(Effector(adder, multiplier), EffectorType.Temporary);

        Assert.Equal(expected, speed.Value);
    }

    [Fact]
    public void Temporary_and_permanent_effectors_count_alike()
    {
        var speed = MovementSpeeds.Horizontal();
        speed.AddEffector(Effector(3f, 2f), EffectorType.Temporary);
        speed.AddEffector(Effector(4f, 0.5f), EffectorType.Permanent);

        // The two getters leave out the default: 3 + 4 = 7 and 2 × 0.5 = 1 across both lists. The
        // value is then (13 + 7) × 1 = 20.
        Assert.Equal(7f, speed.GetAdders());
        Assert.Equal(1f, speed.GetMultipliers());
        Assert.Equal(20f, speed.Value);
    }

    /// <summary>
    /// Horizontal speeds stay within −400 to 400, vertical ones within 0 to 450. The last row gives
    /// (0 + 13) × −3 = −39, which is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1000f, 1f, 400f)]
    [InlineData(true, -1000f, 1f, -400f)]
    [InlineData(true, 100f, 100f, 400f)]
    [InlineData(false, 1000f, 1f, 450f)]
    [InlineData(false, -50f, 1f, 0f)]
    [InlineData(false, 13f, -3f, 0f)]
    public void Effectors_never_push_a_runner_speed_out_of_its_range(bool horizontal, float adder, float multiplier, float expected)
    {
        var speed = horizontal ? MovementSpeeds.Horizontal() : MovementSpeeds.Vertical();
        speed.AddEffector(Effector(adder, multiplier), EffectorType.Temporary);

        Assert.Equal(expected, speed.Value);
    }

    [Fact]
    public void Ignoring_effectors_reads_the_clamped_default_and_keeps_them_for_later()
    {
        var speed = new Speed(500f, -400f, 400f);
        speed.AddEffector(Effector(-600f, 1f), EffectorType.Temporary);

        speed.IgnoreEffectors = true;
        Assert.Equal(400f, speed.Value);

        speed.IgnoreEffectors = false;
        // The clamp comes after the effectors: 500 − 600 = −100. Clamping the default first would
        // give 400 − 600 = −200.
        Assert.Equal(-100f, speed.Value);
    }

    [Fact]
    public void A_shared_effector_changes_every_speed_holding_it_at_the_next_read()
    {
        var shared = new SpeedEffector();
        var first = MovementSpeeds.Horizontal();
        var second = MovementSpeeds.Horizontal();
        first.AddEffector(shared, EffectorType.Temporary);
        second.AddEffector(shared, EffectorType.Permanent);

        // The effector is changed after both speeds hold it, so neither may keep a sum from an
        // earlier time. Each reads (13 + 7) × 0.5 = 10.
        shared.Adder = 7f;
        shared.Multiplier = 0.5f;

        Assert.Equal(10f, first.Value);
        Assert.Equal(10f, second.Value);
    }

    [Fact]
    public void The_no_default_effector_leaves_the_speed_made_of_its_other_effectors()
    {
        var speed = MovementSpeeds.Horizontal();
        speed.AddEffector(new NoDefaultSpeedEffector(speed), EffectorType.Temporary);
        Assert.Equal(0f, speed.Value);

        speed.AddEffector(Effector(4f, 2f), EffectorType.Temporary);
        // The default of 13 is cancelled within the sum, so the multiplier sees just the 4: (13 −
        // 13 + 4) × 2 = 8.
        Assert.Equal(8f, speed.Value);
    }

    [Fact]
    public void Reading_the_value_allocates_nothing()
    {
        var speed = MovementSpeeds.Horizontal();
        speed.AddEffector(MovementSpeeds.ClimbEffector(), EffectorType.Temporary);
        speed.AddEffector(new AccelerationEffector(2f, 1f, 1f, 0f, 10f), EffectorType.Temporary);
        speed.AddEffector(new NoDefaultSpeedEffector(speed), EffectorType.Permanent);
        speed.AddEffector(Effector(1f, 1.5f), EffectorType.Permanent);
        var total = 0f;
        void ReadFrames()
        {
            for (var i = 0; i < 1000; i++)
                total += speed.Value;
        }
        // A first run outside the measurement takes any one-time cost, such as compiling the code,
        // out of the count.
        ReadFrames();

        Assert.Equal(0, SteadyAllocations.Of(ReadFrames));
        // Using the sum shows that the loop really read a speed other than zero.
        Assert.NotEqual(0f, total);
    }
}
