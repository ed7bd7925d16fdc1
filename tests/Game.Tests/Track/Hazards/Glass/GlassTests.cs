/*
 * Checks that glass breaks into falling shards, both the pane read from pattern JSON and the
 * hand-made component. Some tests call Collide and step the scene, others let a runner or a box
 * meet the glass. FindGlass and Shards search the scene afresh at each call, the latter by the
 * name of the shards' root object. A test that keeps its reference to the pane asks IsAlive
 * whether it has been broken.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.Glass;

namespace BrikHill.Game.Tests.Track.Hazards.Glass;

public sealed class GlassTests
{
    const string Pane = """{ "kind": "glass", "height": 2, "width": 3 }""";
    const string ShardsName = "glass shards";

    static GlassObstacle FindGlass() => EngineObject.FindObjectOfType<GlassObstacle>()!;

    /// <summary>
    /// The parent check keeps to root objects, so a broken pane gives one entry however many pieces
    /// hang under it.
    /// </summary>
    static List<GameObject> Shards() => EngineObject.FindObjectsOfType<Transform>().Where(t => t.name == ShardsName && t.parent is null).Select(t => t.gameObject).ToList();

    [Fact]
    public void Glass_in_a_moved_pattern_breaks_where_it_stood_and_its_falling_shards_go_three_seconds_later()
    {
        var turn = Rotations.Euler(0f, 40f, 0f);
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place(Pane, 6f, across: 1f, origin: new Vector3(30f, 0f, 200f), turn: turn));
        var glass = FindGlass();
        var standing = glass.transform.position;
        // The pane's centre is 1 up, half its height of 2, and 0.1 beyond the 6 it was placed at.
        // That offset is turned with the pattern before the origin is added.
        Assert.Equal(new Vector3(30f, 1f, 200f) + Vector3.Transform(new Vector3(1f, 0f, 6.1f), turn), standing);

        glass.Collide(scene.Player);
        scene.Step();

        var shards = Assert.Single(Shards());
        Assert.False(glass.IsAlive());
        Assert.Equal(standing, shards.transform.position);
        Assert.True(Rotations.Angle(turn, shards.transform.rotation) < 0.01f);
        var pieces = shards.transform.Children;
        // The pane of 3 by 2 gives 24 pieces, as a grid of half-unit squares would.
        Assert.Equal(6 * 4, pieces.Count);
        Assert.All(pieces, piece => Assert.NotNull(piece.GetComponent<Rigidbody>()));
        // The box is as deep as it is wide, because the turned pane reaches along both x and z.
        var reach = new Bounds(standing, new Vector3(3.2f, 2.2f, 3.2f));
        Assert.All(pieces, piece => Assert.True(reach.Contains(piece.position), $"A shard at {piece.position}, away from the glass."));
        var top = pieces.Max(piece => piece.position.Y);
        scene.Step(60);
        Assert.True(pieces.Max(piece => piece.position.Y) < top - 0.5f, "The shards did not fall.");
        // The steps since the hit now add up to 1 + 60 + 115 = 176, four short of three seconds.
        // The next five make 181, just past it.
        scene.Step(115);
        Assert.Single(Shards());
        scene.Step(5);
        Assert.Empty(Shards());
    }

    [Fact]
    public void Two_runners_hitting_the_glass_in_one_step_break_it_once()
    {
        using var scene = new RunnerScene(withOpponent: true, content: () => HazardPieces.Place(Pane, 200f));
        scene.StartPlay();
        var glass = FindGlass();

        glass.Collide(scene.Player);
        // Both hits come before the step, so the second meets a pane that is already breaking and
        // must not add a second set of shards.
        glass.Collide(scene.Opponent!);
        scene.Step();

        Assert.Single(Shards());
    }

    [Fact]
    public void A_runner_climbing_into_a_glass_ceiling_breaks_it_and_drops_the_stair_it_was_building()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place("""{ "kind": "glass", "height": 0.2, "thickness": 4 }""", 3f, y: 3f));
        var player = scene.Player;
        var builder = player.BrickPlacement!;
        CarriedBricks.Give(player, 8);
        scene.Press.Held = true;
        var laid = new List<Rigidbody>();

        Assert.True(scene.Runtime.StepUntil(() =>
        {
            if (!FindGlass().IsAlive())
                return true;
            // Holds the stair as it was at the last check with the glass still whole, for
            // comparison once the break has dropped it.
            laid = [.. builder.BricksOnStair];
            return false;
        }, 60), "The climb never broke the glass.");

        // Needed because Assert.All passes on an empty list, which would let a climb without
        // bricks succeed.
        Assert.NotEmpty(laid);
        Assert.All(laid, brick => Assert.DoesNotContain(brick, builder.BricksOnStair));
        // Bricks that are no longer kinematic are moved by physics, so the dropped stair can fall.
        Assert.All(laid, brick => Assert.False(brick.isKinematic));
    }

    [Fact]
    public void The_hand_made_glass_breaks_only_for_what_builds_stairs()
    {
        using var scene = RunnerScene.Playing();
        var glass = RunnerScene.Box("Glass", new Vector3(0f, 1f, 300f), new Vector3(3f, 2f, 0.2f)).AddComponent<HandMadeGlassObstacle>();
        glass.ShardsTemplate = GlassShards.Template(new Vector3(3f, 2f, 0.2f), LevelMaterials.Current.Brick);
        var ball = RunnerScene.Box("Ball", new Vector3(0f, 3f, 300f), Vector3.One);
        ball.AddComponent<Rigidbody>();

        // The glass reaches up to y = 2 and the box is 1 high, so it comes to rest with its centre
        // at 2.5. Below 2.6 it is all but touching, and five more steps bring the contact.
        Assert.True(scene.Runtime.StepUntil(() => ball.transform.position.Y < 2.6f, 60), "The box never fell onto the glass.");
        scene.Step(5);
        Assert.True(glass.IsAlive());
        Assert.Empty(Shards());
        // The pane that withstood the box is put just ahead of the runner, so only what hits it
        // differs between the two halves.
        glass.transform.position = scene.Player.transform.position + new Vector3(0f, 1f, 1.5f);

        Assert.True(scene.Runtime.StepUntil(() => !glass.IsAlive(), 30), "The runner ran into the glass and it held.");
        Assert.Single(Shards());
    }
}
