using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

/// <summary>
/// A pair the world searched for itself (a kinematic body against a static box or trigger) is
/// kept from step to step while neither side changes; any change to either side must be seen.
/// </summary>
public sealed class SearchedPairTests : IDisposable
{
    // The box's corner sits inside the ball; a quarter further out it is clear of the ball but
    // still inside its bounding box, so only the exact test tells the two apart.
    static readonly Vector3 Corner = new(0.2f, 0.2f, 0.2f);
    static readonly Vector3 Apart = new(0.25f, 0.25f, 0.25f);

    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    public enum Change
    {
        BoxMoved,
        BallMoved,
        BallRecentred,
    }

    [Theory]
    [InlineData(false, Change.BoxMoved)]
    [InlineData(false, Change.BallMoved)]
    [InlineData(false, Change.BallRecentred)]
    [InlineData(true, Change.BoxMoved)]
    [InlineData(true, Change.BallMoved)]
    [InlineData(true, Change.BallRecentred)]
    public void A_kept_pair_ends_as_soon_as_either_side_moves_clear(bool trigger, Change change)
    {
        var box = StaticBox("box", Corner + new Vector3(0.5f), Vector3.One);
        box.isTrigger = trigger;
        var ball = new GameObject("ball");
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.radius = 0.5f;
        var body = ball.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var log = ball.AddComponent<ContactLog>();
        physics.FixedSteps(5);

        switch (change)
        {
            case Change.BoxMoved:
                box.transform.position += Apart;
                break;
            case Change.BallMoved:
                ball.transform.position = -Apart;
                break;
            default:
                sphere.center = -Apart;
                break;
        }
        physics.FixedSteps(3);

        var kind = trigger ? "Trigger" : "Collision";
        Assert.Equal($"{kind}Enter box", log.Heard[0]);
        Assert.Equal($"{kind}Exit box", log.Heard[^1]);
        Assert.Equal(1, log.Count($"{kind}Exit box"));
        if (!trigger)
            Assert.Equal(4, log.Count("CollisionStay box"));
    }

    sealed class DepthLog : Component, ICollisionStayListener
    {
        public float separation = float.NaN;

        public void OnCollisionStay(Collision collision) => separation = collision.GetContact(0).separation;
    }

    [Fact]
    public void A_kept_contact_follows_a_box_that_rises_into_the_ball()
    {
        var floor = StaticBox("floor", new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        var ball = new GameObject("ball");
        ball.transform.position = new Vector3(0f, 0.5f, 0f);
        ball.AddComponent<SphereCollider>().radius = 0.5f;
        ball.AddComponent<Rigidbody>().isKinematic = true;
        var depth = ball.AddComponent<DepthLog>();
        physics.FixedSteps(3);
        var resting = depth.separation;

        floor.transform.position += new Vector3(0f, 0.005f, 0f);
        physics.FixedSteps(1);

        Near(resting - 0.005f, depth.separation, 1e-4f);
    }
}
