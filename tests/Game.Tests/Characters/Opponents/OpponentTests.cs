/*
 * Exercises the computer opponent in a small runner scene: its brick top-ups, its choice to climb
 * a wall or give up on it, its knock-back, the ending phase, and the verdict on who was first.
 * Most tests build a scene through Race, start play and step until a condition holds, with a frame
 * limit that turns a hang into a failure. Stupidness 0 makes it climb and 1 makes it give up,
 * which takes chance out of the decision. The value lives on the shared game manager, so a test
 * can change it halfway through.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Opponents;

public sealed class OpponentTests
{
    const float WallZ = 20f;
    const float WallHeight = 3f;
    const float WallThickness = 0.5f;

    static float LaneX => RunnerScene.Tuning.RaceLaneOffset.X;

    /// <summary>A runner scene with the opponent and, unless told otherwise, one wall across its lane.</summary>
    static RunnerScene Race(float stupidness, bool withWall = true, Action? content = null)
    {
        var scene = new RunnerScene(withOpponent: true, content: () =>
        {
            if (withWall)
                MoveIntoLane(RunnerScene.Wall(WallZ, WallHeight, WallThickness));
            content?.Invoke();
        });
        GameManager.Instance!.OpponentStupidness = stupidness;
        return scene;
    }

    /// <summary>
    /// Only X is replaced, so a piece keeps the height and distance it was built with. Without this
    /// the piece would not stand in the opponent's lane.
    /// </summary>
    static GameObject MoveIntoLane(GameObject piece)
    {
        piece.transform.position = piece.transform.position with { X = LaneX };
        return piece;
    }

    static OpponentCharacter Opponent(RunnerScene scene) => scene.Opponent!;

    static CharacterCollisionDetector Detector(RunnerScene scene) => Opponent(scene).CollisionDetector!;

    /// <summary>
    /// The whole thickness is added, so this turns true beyond 20.5 and not while the opponent is
    /// still over the wall.
    /// </summary>
    static bool Past(OpponentCharacter opponent) => opponent.transform.position.Z > WallZ + WallThickness;

    /// <summary>
    /// The limit is inclusive: 10 carried becomes 20, while 11 stays 11. A single frame adds ten at
    /// most once, so 0 becomes 10 and not 20.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 20)]
    [InlineData(11, 11)]
    public void An_opponent_down_to_ten_bricks_gets_ten_more_on_the_next_frame(int carried, int afterwards)
    {
        using var scene = Race(0f, withWall: false);
        scene.StartPlay();
        var stack = Opponent(scene).BrickPickup!;
        // Waits for the opening top-ups to finish, 0 to 10 to 20, so that the loop below has
        // bricks to remove and can set the exact starting count.
        Assert.True(scene.Runtime.StepUntil(() => stack.BrickCount >= 20, 5));
        while (stack.BrickCount > carried)
            stack.RemoveBrick();

        scene.Step();

        Assert.Equal(afterwards, stack.BrickCount);
    }

    [Fact]
    public void In_the_ending_phase_there_are_no_top_ups()
    {
        using var scene = Race(0f, withWall: false);
        // The phase has to begin before play does; a single ordinary frame would already hand out
        // ten bricks and spoil the zero expected below.
        Opponent(scene).StartEndingPhase();

        scene.StartPlay();
        scene.Step(5);

        Assert.Equal(0, Opponent(scene).BrickPickup!.BrickCount);
    }

    [Fact]
    public void Without_stupidness_it_climbs_every_wall_it_sees()
    {
        using var scene = Race(0f);
        scene.StartPlay();
        var opponent = Opponent(scene);
        var climbed = false;

        // The condition doubles as a per-frame check: it asserts that no wall is given up on at
        // any point of the approach, and remembers whether a climb was seen, since the state has
        // moved on by the end.
        Assert.True(scene.Runtime.StepUntil(() =>
        {
            Assert.Null(opponent.ObstacleForStupidness);
            climbed |= opponent.State == CharacterState.Climbing;
            return Past(opponent);
        }, 240), "The opponent never got past the wall.");

        Assert.True(climbed);
        Assert.False(Detector(scene).Collided);
    }

    [Fact]
    public void At_full_stupidness_it_gives_up_on_the_first_frame_the_wall_is_in_sight_and_runs_into_it()
    {
        using var scene = Race(1f);
        scene.StartPlay();
        var opponent = Opponent(scene);

        Assert.True(scene.Runtime.StepUntil(() => opponent.ObstacleForStupidness is not null, 240));
        // The position is only sampled once a frame, so the wall may come into sight slightly
        // after the exact look-ahead distance; the tolerance covers that overshoot.
        Assert.Equal(WallZ - OpponentCharacter.LookAhead, opponent.transform.position.Z, 0.25f);
        Assert.Equal(CharacterState.Running, opponent.State);
        Assert.Equal(OpponentCharacter.SimulatedPress.None, opponent.Press);

        Assert.True(scene.Runtime.StepUntil(() => Detector(scene).Collided, 60), "The opponent never ran into the wall.");
        // The wall it gave up on is forgotten in the same frame as the hit, which is what lets it
        // decide afresh after the knock-back.
        Assert.Null(opponent.ObstacleForStupidness);
        Assert.Equal(CharacterState.ForceMove, opponent.State);
        Assert.Equal(1, opponent.BrickPickup!.BrickCount);
    }

    [Fact]
    public void Once_off_the_ground_it_never_gives_up_however_stupid()
    {
        using var scene = Race(0f);
        scene.StartPlay();
        var opponent = Opponent(scene);
        // Stupidness starts at 0 so that the climb begins at all. It is raised to 1 only at twice
        // the ground limit, clear of the height below which giving up is possible.
        Assert.True(scene.Runtime.StepUntil(() => opponent.transform.position.Y > 2f * OpponentCharacter.StupidnessGround, 240));
        GameManager.Instance!.OpponentStupidness = 1f;

        Assert.True(scene.Runtime.StepUntil(() =>
        {
            Assert.Null(opponent.ObstacleForStupidness);
            return opponent.transform.position.Y > WallHeight;
        }, 60), "The opponent stopped climbing.");
    }

    [Fact]
    public void A_wall_seen_only_below_is_climbed_over_and_never_given_up_on()
    {
        // The plank is centred at 1.5 and 1 tall, so its top is at 2, exactly where the opponent
        // is placed. The wall below tops out at 1, so it can only be seen beneath the opponent's
        // feet, and even stupidness 1 must not make it give up.
        using var scene = Race(1f, withWall: false, content: () =>
        {
            MoveIntoLane(RunnerScene.Wall(10f, 1f, 20f));
            MoveIntoLane(RunnerScene.Box("Plank", new Vector3(0f, 1.5f, 20f), new Vector3(4f, 1f, 20f)));
        });
        scene.StartPlay();
        var opponent = Opponent(scene);
        opponent.transform.position = new Vector3(LaneX, 2f, 12f);

        scene.Step();

        Assert.Null(opponent.ObstacleForStupidness);
        Assert.Equal(CharacterState.Climbing, opponent.State);
    }

    [Fact]
    public void Knocked_back_it_forgets_the_wall_it_gave_up_on_and_climbs_it_next_time()
    {
        using var scene = Race(1f);
        scene.StartPlay();
        var opponent = Opponent(scene);
        Assert.True(scene.Runtime.StepUntil(() => Detector(scene).Collided, 240));
        // Changed only after the hit: the first approach had to fail, and the second has to
        // succeed. A remembered wall would keep it from climbing even at 0.
        GameManager.Instance!.OpponentStupidness = 0f;

        Assert.True(scene.Runtime.StepUntil(() => Past(opponent), 300), "The opponent never got past the wall after its knock-back.");
        Assert.Null(opponent.ObstacleForStupidness);
    }

    [Fact]
    public void A_press_of_the_player_ends_its_knock_back_at_once()
    {
        using var scene = Race(1f);
        scene.StartPlay();
        var opponent = Opponent(scene);
        Assert.True(scene.Runtime.StepUntil(() => Detector(scene).Collided, 240));
        // Ten frames in, the knock-back is still running and brick placement is off, so whatever
        // changes in the next frame is due to the press.
        scene.Step(10);
        Assert.Equal(CharacterState.ForceMove, opponent.State);
        Assert.False(opponent.BrickPlacement!.enabled);
        var held = opponent.transform.position;

        scene.Press.Held = true;
        scene.Step();

        Assert.False(Detector(scene).Collided);
        Assert.True(opponent.BrickPlacement.enabled);
        Assert.True(opponent.BrickPlacement.SpawningBricks);
        Assert.NotEqual(CharacterState.ForceMove, opponent.State);
        // The knock-back pushes towards lower Z, so one more frame of it after the press would
        // show up as a smaller Z than the held one.
        Assert.True(opponent.transform.position.Z >= held.Z, "the knock-back kept pushing it back after the press");
    }

    [Fact]
    public void Emptied_mid_climb_it_is_topped_up_before_it_decides_and_climbs_on()
    {
        using var scene = Race(0f);
        scene.StartPlay();
        var opponent = Opponent(scene);
        Assert.True(scene.Runtime.StepUntil(() => opponent.State == CharacterState.Climbing, 240));
        // RemoveBrick returns false once the stack is empty, so the loop needs no body.
        while (opponent.BrickPickup!.RemoveBrick())
        {
        }

        scene.Step();

        Assert.Equal(CharacterState.Climbing, opponent.State);
        // Climbing on may already use up to two of the new bricks within the same frame, hence the
        // range. Had the decision come before the top-up, the opponent would have found itself
        // without bricks and stopped climbing.
        Assert.InRange(opponent.BrickPickup.BrickCount, OpponentCharacter.TopUpBricks - 2, OpponentCharacter.TopUpBricks);
    }

    [Fact]
    public void Out_of_bricks_in_the_ending_phase_it_falls_from_its_climb_and_runs_into_walls_without_dying()
    {
        using var scene = Race(0f);
        var opponent = Opponent(scene);
        opponent.StartEndingPhase();
        // Three bricks are all it will get, since the ending phase has no top-ups, so the climb is
        // bound to run out and turn into a fall.
        CarriedBricks.Give(opponent, 3);
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => opponent.State == CharacterState.Climbing, 10));
        Assert.True(scene.Runtime.StepUntil(() => opponent.State == CharacterState.Falling, 60), "It kept climbing without bricks.");
        Assert.Equal(0, opponent.BrickPickup!.BrickCount);

        var capsule = opponent.GetComponent<CapsuleCollider>()!;
        // The radius is added because the front of the capsule touches the wall before the
        // opponent's centre gets there.
        Assert.True(scene.Runtime.StepUntil(() => opponent.transform.position.Z + capsule.radius >= WallZ, 120), "It never reached the wall.");
        scene.Step(5);
        Assert.True(opponent.IsAlive());
        Assert.False(Detector(scene).Failed);
        Assert.False(Detector(scene).Collided);
        Assert.False(scene.Gameplay.HasFailed);
        Assert.Equal(GameState.Gameplay, scene.Game.Manager.CurrentState);
    }

    /// <summary>
    /// A tie at Z 50 goes to the player. In the last two cases X decides against Z: at -30 against
    /// -20 the player is first although its Z is 8 less, and at -19 against -20 the opponent is
    /// first although its Z is 8 less.
    /// </summary>
    public static TheoryData<Vector3, Vector3, bool> FirstCases => new()
    {
        { new Vector3(0f, 0f, 50f), new Vector3(8f, 0f, 50f), true },
        { new Vector3(0f, 0f, 49f), new Vector3(8f, 0f, 50f), false },
        { new Vector3(0f, 0f, 51f), new Vector3(8f, 0f, 50f), true },
        { new Vector3(-30f, 0f, 50f), new Vector3(-20f, 0f, 58f), true },
        { new Vector3(-19f, 0f, 50f), new Vector3(-20f, 0f, 42f), false },
    };

    [Theory]
    [MemberData(nameof(FirstCases))]
    public void At_the_player_s_win_the_one_further_along_the_race_is_first_and_wears_the_crown(Vector3 player, Vector3 opponent, bool playerFirst)
    {
        using var scene = Race(0f, withWall: false);
        scene.Player.transform.position = player;
        Opponent(scene).transform.position = opponent;

        Opponent(scene).CheckWhoWasFirst();

        Assert.Equal(playerFirst, scene.Gameplay.PlayerIsFirst);
        Assert.Equal(playerFirst, scene.Player.BrickPlacement!.Crown!.activeSelf);
        Assert.Equal(!playerFirst, Opponent(scene).BrickPlacement!.Crown!.activeSelf);
    }

    [Fact]
    public void On_a_score_step_it_celebrates_and_stays_where_it_is()
    {
        using var scene = Race(0f, withWall: false, content: () =>
        {
            var step = MoveIntoLane(RunnerScene.Box("Step", new Vector3(0f, 1f, 10f), new Vector3(4f, 2f, 1f)));
            step.tag = CharacterCollisionDetector.ScoreStepTag;
            step.GetComponent<BoxCollider>()!.isTrigger = true;
        });
        scene.StartPlay();
        var opponent = Opponent(scene);

        Assert.True(scene.Runtime.StepUntil(() => Detector(scene).Won, 120), "The opponent never reached the score step.");
        var stopped = opponent.transform.position;
        scene.Step(30);

        Assert.Equal(CharacterState.Celebrating, opponent.State);
        // With its body gone, physics cannot move the opponent any more, so the exact comparison
        // of positions after 30 frames can hold.
        Assert.Null(opponent.GetComponent<Rigidbody>());
        Assert.False(opponent.MovementSystem!.CanMove);
        Assert.Equal(stopped, opponent.transform.position);
    }
}
