/*
 * Checks collision messages between moving boxes and a static wall. The constructor builds the
 * wall with a log on it; a test adds a mover with its own log, sets it going, steps the world and
 * reads what both sides heard. Log entries join the message to the other object's name, so the
 * names given to the objects are part of the expected strings. Boxes are one unit wide, which
 * places their front half a unit ahead of their position.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

public sealed class CollisionTests : IDisposable
{
    /// <summary>
    /// The wall is centred at x = 5 and 1 thick, so the side facing the movers is at 5 - 0.5.
    /// </summary>
    const float WallFace = 4.5f;

    readonly PhysicsFixture physics = new();
    readonly BoxCollider wall;
    readonly ContactLog wallLog;

    public CollisionTests()
    {
        wall = StaticBox("wall", new Vector3(5, 0, 0), new Vector3(1, 4, 4));
        wall.tag = "Obstacle";
        wallLog = wall.gameObject.AddComponent<ContactLog>();
    }

    public void Dispose() => physics.Dispose();

    /// <summary>
    /// Gravity is off so that the mover travels straight along its set velocity.
    /// </summary>
    static Rigidbody Mover(bool kinematic)
    {
        var mover = BoxBody("mover", Vector3.Zero);
        mover.useGravity = false;
        mover.isKinematic = kinematic;
        return mover;
    }

    [Fact]
    public void A_body_hitting_a_wall_reports_the_first_contact_on_the_face_then_stays_then_leaves()
    {
        var mover = Mover(kinematic: false);
        var moverLog = mover.gameObject.AddComponent<ContactLog>();
        mover.velocity = new Vector3(3, 0, 0);

        // The front has 4 units to cover at speed 3, so the hit comes after about 1.33 s and
        // leaves some 33 steps of staying in touch.
        physics.Seconds(2f);

        Assert.Equal("CollisionEnter wall", moverLog.Heard[0]);
        Assert.True(moverLog.Count("CollisionStay wall") > 10);
        var first = moverLog.EnterContacts[0];
        Near(WallFace, first.point.X, 0.05f);
        // The normal points towards the object that hears the message: -X for the mover, +X for
        // the wall. The contact point is the same for both.
        Near(-Vector3.UnitX, first.normal, 1e-3f);
        Assert.True(first.separation <= 0f);
        Near(Vector3.UnitX, wallLog.EnterContacts[0].normal, 1e-3f);
        Near(first.point, wallLog.EnterContacts[0].point, 1e-6f);

        mover.velocity = new Vector3(-3, 0, 0);
        physics.Seconds(0.5f);
        Assert.Equal("CollisionExit wall", moverLog.Heard[^1]);
        Assert.Equal(1, moverLog.Count("CollisionEnter wall"));
        Assert.Equal(1, wallLog.Count("CollisionExit mover"));
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("transform")]
    [InlineData("MovePosition")]
    public void A_kinematic_body_moving_into_a_static_wall_reports_the_collision(string how)
    {
        var mover = Mover(kinematic: true);
        var moverLog = mover.gameObject.AddComponent<ContactLog>();
        if (how == "velocity")
            mover.velocity = new Vector3(3, 0, 0);

        for (var step = 1; step <= 75; step++)
        {
            // 0.06 per step equals speed 3, so the three ways of moving follow the same path. The
            // front passes the face at step 67, and by step 75 the box is half a unit deep, as a
            // wall does not stop a kinematic body.
            var target = new Vector3(0.06f * step, 0, 0);
            if (how == "transform")
                mover.transform.position = target;
            else if (how == "MovePosition")
                mover.MovePosition(target);
            physics.FixedSteps(1);
        }

        Assert.Equal(1, moverLog.Count("CollisionEnter wall"));
        Assert.Equal(1, wallLog.Count("CollisionEnter mover"));
        Near(WallFace, moverLog.EnterContacts[0].point.X, 0.05f);
        Near(-Vector3.UnitX, moverLog.EnterContacts[0].normal, 1e-3f);
    }

    [Fact]
    public void A_kinematic_body_climbing_along_a_wall_keeps_touching_it()
    {
        var climber = Mover(kinematic: true);
        climber.transform.position = new Vector3(WallFace - 0.5f, -1.5f, 0);
        var log = climber.gameObject.AddComponent<ContactLog>();
        physics.FixedSteps(2);

        climber.velocity = new Vector3(0, 1, 0);
        // The wall's top is at y = 2, so a box starting at -1.5 clears it at 2.5, after 4 s or
        // about 200 steps. The extra half second leaves room for the exit message.
        physics.Seconds(4.5f);

        Assert.Equal("CollisionEnter wall", log.Heard[0]);
        Assert.Equal(1, log.Count("CollisionEnter wall"));
        Assert.Equal("CollisionExit wall", log.Heard[^1]);
        Assert.True(log.Count("CollisionStay wall") > 190);
    }

    [Fact]
    public void A_kinematic_body_resting_against_a_wall_still_touches_it_while_asleep()
    {
        var leaner = Mover(kinematic: true);
        leaner.transform.position = new Vector3(WallFace - 0.5f, 0, 0);
        var log = leaner.gameObject.AddComponent<ContactLog>();

        physics.Seconds(3f);

        Assert.True(leaner.IsSleeping());
        Assert.Equal("CollisionEnter wall", log.Heard[0]);
        Assert.Equal(0, log.Count("CollisionExit wall"));
        // Apart from the single enter, the log holds nothing but stays, so sleep neither ends nor
        // repeats the contact.
        Assert.Equal(log.Heard.Count - 1, log.Count("CollisionStay wall"));
    }

    [Fact]
    public void Two_kinematic_bodies_meeting_report_each_other()
    {
        var left = Mover(kinematic: true);
        var leftLog = left.gameObject.AddComponent<ContactLog>();
        var right = BoxBody("right", new Vector3(2, 0, 0));
        right.isKinematic = true;
        var rightLog = right.gameObject.AddComponent<ContactLog>();
        // The gap between the boxes is 1 unit, so they meet after 1 s of the 1.5 s run.
        left.velocity = new Vector3(1, 0, 0);

        physics.Seconds(1.5f);

        Assert.Equal(1, leftLog.Count("CollisionEnter right"));
        Assert.Equal(1, rightLog.Count("CollisionEnter mover"));
    }

    [Fact]
    public void The_relative_velocity_is_the_others_minus_ones_own_before_the_hit()
    {
        var mover = Mover(kinematic: false);
        var probe = mover.gameObject.AddComponent<RelativeVelocityProbe>();
        var wallProbe = wall.gameObject.AddComponent<RelativeVelocityProbe>();
        mover.velocity = new Vector3(3, 0, 0);

        physics.Seconds(2f);

        // The mover hears 0 - 3 and the wall 3 - 0. Speeds taken after the hit would be wrong
        // here, since the wall has stopped the mover by then.
        Near(new Vector3(-3, 0, 0), probe.atEnter!.Value, 1e-3f);
        Near(new Vector3(3, 0, 0), wallProbe.atEnter!.Value, 1e-3f);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_hear()
    {
        var mover = Mover(kinematic: false);
        // Added ahead of the log, on the same object, so its exception could cut off the log's
        // message if it were not caught.
        mover.gameObject.AddComponent<ThrowingListener>();
        var log = mover.gameObject.AddComponent<ContactLog>();
        mover.velocity = new Vector3(3, 0, 0);

        physics.Seconds(2f);

        Assert.Equal(1, log.Count("CollisionEnter wall"));
        Assert.Contains(physics.Log.Errors, line => line.Contains("OnCollisionEnter", StringComparison.Ordinal));
    }

    sealed class RelativeVelocityProbe : Component, ICollisionEnterListener
    {
        /// <summary>
        /// Null until the first hit; later hits do not overwrite it.
        /// </summary>
        public Vector3? atEnter;

        public void OnCollisionEnter(Collision collision) => atEnter ??= collision.relativeVelocity;
    }

    sealed class ThrowingListener : Component, ICollisionEnterListener
    {
        public void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("listener fault");
    }
}
