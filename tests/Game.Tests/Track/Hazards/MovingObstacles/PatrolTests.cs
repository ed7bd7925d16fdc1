/*
 * Checks that moving obstacles go back and forth between their first two waypoints at the set
 * speed, and that the tag given by content decides what a hit does to a runner. Three tests build
 * a Patrol, which gives MovingObstacle and HandMadeMovingObstacle the same layout, and read the
 * obstacle's position as a RuntimeFixture steps. The last places a patrol from JSON in a playing
 * scene and waits for the runner to hit it. Sixty steps make a second, so frame counts serve as
 * times.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.MovingObstacles;

namespace BrikHill.Game.Tests.Track.Hazards.MovingObstacles;

public sealed class PatrolTests
{
    /// <summary>An obstacle with three waypoints along x, patrolled by the level object or by the hand-made levels' component.</summary>
    sealed class Patrol
    {
        public Patrol(bool handMade, float speed, float spacing, Quaternion turn)
        {
            var root = new GameObject("patrol");
            // The obstacle and the waypoints are siblings under the root, so moving the obstacle
            // does not drag its waypoints along.
            Obstacle = new GameObject("obstacle", root.transform).transform;
            // Only the obstacle is turned. The waypoints stay on the world's x axis, so a mover
            // steering by the obstacle's own axes would leave the line.
            Obstacle.rotation = turn;
            Waypoints = [.. Enumerable.Range(0, 3).Select(i => Point(root.transform, new Vector3(i * spacing, 1f, 5f)))];
            if (handMade)
            {
                var mover = root.AddComponent<HandMadeMovingObstacle>();
                (mover.Obstacle, mover.Waypoints, mover.Speed) = (Obstacle, Waypoints, speed);
            }
            else
            {
                var mover = root.AddComponent<MovingObstacle>();
                (mover.Obstacle, mover.Waypoints, mover.Speed) = (Obstacle, Waypoints, speed);
            }
        }

        public Transform Obstacle { get; }

        public Transform[] Waypoints { get; }

        static Transform Point(Transform parent, Vector3 at)
        {
            var point = new GameObject("waypoint", parent).transform;
            point.position = at;
            return point;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_units_at_five_a_unit_a_second_take_two_seconds_then_it_heads_back_and_never_goes_to_the_third(bool handMade)
    {
        using var runtime = new RuntimeFixture();
        var patrol = new Patrol(handMade, speed: 5f, spacing: 10f, Quaternion.Identity);
        var x = new List<float>();

        for (var frame = 0; frame < 300; frame++)
        {
            runtime.Step();
            x.Add(patrol.Obstacle.position.X);
        }

        // Shows that the waypoint stayed where it was put while the obstacle moved.
        Assert.Equal(patrol.Waypoints[0].position, new Vector3(0f, 1f, 5f));
        // Being within 0.05 of x = 10 counts as arrival. Index 0 holds the position after the
        // first step, hence the + 1 below: 10 units at 5 a second take 120 steps. If the obstacle
        // never arrives, FindIndex gives -1 and the range check fails.
        var arrival = x.FindIndex(v => v > 10f - 0.05f);
        Assert.InRange(arrival + 1, 119, 121);
        Assert.True(x[arrival + 30] < x[arrival], "It did not head back after reaching the second waypoint.");
        // The third waypoint is at x = 20, so staying within 10 shows it is never headed for. The
        // 300 frames last five seconds, enough for a full round trip of four and the start of
        // another.
        Assert.All(x, v => Assert.InRange(v, -0.001f, 10.001f));
    }

    [Fact]
    public void An_obstacle_turned_a_quarter_still_moves_straight_at_its_waypoint()
    {
        using var runtime = new RuntimeFixture();
        var patrol = new Patrol(handMade: false, speed: 4f, spacing: 10f, Rotations.Euler(0f, 90f, 0f));

        runtime.Step(60);

        var p = patrol.Obstacle.position;
        // One second at 4 a second gives x = 4. The obstacle was created at the origin, so y = 1
        // and z = 5 also show that the mover put it on the first waypoint before setting off.
        Assert.Equal(4f, p.X, 1);
        Assert.Equal(1f, p.Y, 4);
        Assert.Equal(5f, p.Z, 4);
    }

    [Fact]
    public void A_fast_obstacle_still_turns_at_its_waypoints_rather_than_jittering_past_them()
    {
        using var runtime = new RuntimeFixture();
        // Half a unit a frame, and 3.2 is no whole number of frames: a full step would hop back and
        // forth over the waypoint, never within the 0.05 that counts as arrived.
        var patrol = new Patrol(handMade: false, speed: 30f, spacing: 3.2f, Quaternion.Identity);
        var turns = 0;
        var last = 0f;
        // The first leg runs towards positive x.
        var heading = 1f;

        for (var frame = 0; frame < 120; frame++)
        {
            runtime.Step();
            var x = patrol.Obstacle.position.X;
            // A step without movement has sign 0, which equals neither direction, so a pause at a
            // waypoint is not taken for a turn.
            if (Math.Sign(x - last) == -Math.Sign(heading))
            {
                turns++;
                heading = -heading;
            }
            last = x;
        }

        // Seven frames a leg: seventeen turns in two seconds.
        Assert.InRange(turns, 16, 18);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_patrol_from_content_hurts_a_runner_through_its_tag(bool lethal, bool kills)
    {
        using var scene = RunnerScene.Playing(content: () =>
            HazardPieces.Place($$"""{ "kind": "movingObstacle", "size": [4, 1, 1], "travel": [0, 0, 4], "speed": 2, "lethal": {{(lethal ? "true" : "false")}} }""", 8f));
        var patrol = EngineObject.FindObjectOfType<MovingObstacle>()!;
        var detector = scene.Player.CollisionDetector!;

        // Placed at 8, a block 1 deep and 1 high has its centre at z = 8.5 and y = 0.5. The travel
        // of 4 puts the second waypoint at 12.5.
        Assert.Equal(new Vector3(0f, 0.5f, 8.5f), patrol.Waypoints[0].position);
        Assert.Equal(new Vector3(0f, 0.5f, 12.5f), patrol.Waypoints[1].position);
        Assert.Equal(lethal ? CharacterCollisionDetector.ObstacleTag : CharacterCollisionDetector.NonLethalObstacleTag, patrol.tag);
        Assert.True(scene.Runtime.StepUntil(() => detector.Collided || detector.Failed, 120), "The runner never hit the moving block.");

        // Either flag ends the wait above, so Failed is what tells a deadly hit from a mere knock.
        Assert.Equal(kills, detector.Failed);
        Assert.True(patrol.GetComponent<Rigidbody>()!.isKinematic);
    }
}
