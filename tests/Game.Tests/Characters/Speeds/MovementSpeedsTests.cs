/*
 * Checks the factory for a runner's speeds and climb effector: the values they begin with, and
 * that each call returns a new object, so that effectors added for one runner can't reach another.
 */
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Tests.Characters.Speeds;

public sealed class MovementSpeedsTests
{
    [Fact]
    public void A_runner_moves_forward_and_climbs_at_thirteen_before_other_effectors()
    {
        var horizontal = MovementSpeeds.Horizontal();
        var vertical = MovementSpeeds.Vertical();
        Assert.Equal(13f, horizontal.Value);
        Assert.Equal(0f, vertical.Value);

        var climb = MovementSpeeds.ClimbEffector();
        vertical.AddEffector(climb, EffectorType.Temporary);
        // The climb effector isn't stackable. Its second entry is refused, so the climb stays at
        // 13 instead of 26.
        Assert.False(vertical.AddEffector(climb, EffectorType.Temporary));
        Assert.Equal(13f, vertical.Value);
    }

    [Fact]
    public void Every_runner_gets_speeds_and_a_climb_effector_of_its_own()
    {
        Assert.NotSame(MovementSpeeds.Horizontal(), MovementSpeeds.Horizontal());
        Assert.NotSame(MovementSpeeds.Vertical(), MovementSpeeds.Vertical());
        Assert.NotSame(MovementSpeeds.ClimbEffector(), MovementSpeeds.ClimbEffector());
    }
}
