/*
 * Checks the triggers at the entrance to the endgame: EndgameZone, which speeds up the climb and
 * starts the course, and EndgameCameraTransitioner, which moves the player's camera. The tests
 * call TriggerEnter directly, so the entering runner and the order are fixed and no trigger has to
 * be reached on foot. Effects that grow over time are read after further scene steps.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Landing;

public sealed class EndgameTriggerTests
{
    [Fact]
    public void The_zone_gives_each_runner_a_growing_climb_speed_up()
    {
        using var scene = new RunnerScene(withOpponent: true);
        var zone = new GameObject("EndgameZone").AddComponent<EndgameZone>();

        zone.TriggerEnter(scene.Player);
        zone.TriggerEnter(scene.Opponent!);
        scene.Step(60);

        // Each runner has an effect of its own, and both must have grown past 1.4 after 60 steps,
        // about one second.
        Assert.True(zone.PlayerSpeedEffect!.Multiplier > 1.4f, $"The player's speed-up stayed at {zone.PlayerSpeedEffect.Multiplier}.");
        Assert.True(zone.OpponentSpeedEffect!.Multiplier > 1.4f, $"The opponent's speed-up stayed at {zone.OpponentSpeedEffect.Multiplier}.");
    }

    [Fact]
    public void The_zone_starts_the_finish_line_courses_speed_up_for_the_player()
    {
        using var scene = new RunnerScene();
        // The course has no template here, as the test needs only its speed-up and none of its
        // steps.
        new GameObject("Course").AddComponent<PatternEndgameCourse>();
        var zone = new GameObject("EndgameZone").AddComponent<EndgameZone>();
        scene.Step();

        zone.TriggerEnter(scene.Player);

        Assert.True(scene.Player.BrickPlacement!.EndgameStarted);
    }

    [Fact]
    public void The_zone_starts_the_course_builders_speed_up_for_the_runner_that_enters()
    {
        using var scene = new RunnerScene(withOpponent: true);
        new GameObject("Course").AddComponent<EndgameCourse>();
        var zone = new GameObject("EndgameZone").AddComponent<EndgameZone>();
        scene.Step();
        var player = scene.Player.BrickPlacement!;
        var opponent = scene.Opponent!.BrickPlacement!;

        zone.TriggerEnter(scene.Player);
        Assert.True(player.EndgameStarted);
        // Checked between the two entries, since afterwards both runners have started and a mix-up
        // would no longer show.
        Assert.False(opponent.EndgameStarted);

        zone.TriggerEnter(scene.Opponent);
        Assert.True(opponent.EndgameStarted);
    }

    [Fact]
    public void A_reentry_replaces_the_speed_up_and_only_the_new_one_grows()
    {
        using var scene = new RunnerScene();
        var zone = new GameObject("EndgameZone").AddComponent<EndgameZone>();
        zone.TriggerEnter(scene.Player);
        var first = zone.PlayerSpeedEffect!;
        scene.Step(30);
        // Taken just before the second entry, so any later growth of the replaced effect would
        // show as a difference.
        var grown = first.Multiplier;

        zone.TriggerEnter(scene.Player);
        scene.Step(30);

        Assert.NotSame(first, zone.PlayerSpeedEffect);
        Assert.Equal(grown, first.Multiplier);
        // The new effect starts over and has had 30 steps, half of what the 1.4 check above
        // allows, hence the lower limit.
        Assert.True(zone.PlayerSpeedEffect!.Multiplier > 1.2f);
    }

    [Fact]
    public void The_camera_moves_once_for_the_player_only()
    {
        using var scene = new RunnerScene(withOpponent: true);
        var camera = scene.Player.CameraController!.Camera!.transform;
        // The local position is compared, so movement of the camera's parent does not count as a
        // transition.
        var rest = camera.localPosition;
        var transitioner = new GameObject("EndgameCamera").AddComponent<EndgameCameraTransitioner>();

        // The opponent goes first: the three seconds that follow would reveal a move started by
        // the wrong runner, before the player's entry sets off the real one.
        transitioner.TriggerEnter(scene.Opponent!);
        scene.Runtime.Host.RunSeconds(3);
        Assert.False(transitioner.Started);
        Assert.Equal(rest, camera.localPosition);

        transitioner.TriggerEnter(scene.Player);
        scene.Runtime.Host.RunSeconds(3);
        Assert.True(transitioner.Started);
        Assert.NotEqual(rest, camera.localPosition);
    }
}
