/*
 * Checks when an obstacle passed close by is counted as a near miss on the display. Detecting
 * builds a playing scene with a counting Screen and returns both with the detector that the player
 * carries; the caller has to dispose of the scene. One test lets the runner pass a row of blocks.
 * The others call OnTriggerExit themselves with blocks around z = 300, too far ahead for the run
 * to add counts of its own.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track;
using BrikHill.Game.Track.Hazards;

namespace BrikHill.Game.Tests.Track.Hazards;

public sealed class NearMissTests
{
    sealed class Screen : Component, INearMissDisplay
    {
        public int nearMisses;

        public void NearMiss() => nearMisses++;
    }

    /// <summary>
    /// Counts entering and leaving alike, so zero means that the near-miss volume passed on
    /// neither.
    /// </summary>
    sealed class Touched : Component, ITriggerable
    {
        public int touches;

        public void TriggerEnter(Character runner) => touches++;

        public void TriggerExit(Character runner) => touches++;
    }

    /// <summary>A block beside the runner's lane: inside the near-miss volume, clear of the runner.</summary>
    static Collider Beside(float z, string tag = CharacterCollisionDetector.ObstacleTag)
    {
        // The block spans x from 1 to 1.6.
        var block = RunnerScene.Box("Block", new Vector3(1.3f, 0.5f, z), new Vector3(0.6f, 1f, 1f));
        block.tag = tag;
        return block.GetComponent<Collider>()!;
    }

    static (RunnerScene Scene, Screen Screen, NearMissDetection Detector) Detecting(Action content)
    {
        Screen? screen = null;
        var scene = RunnerScene.Playing(content: () =>
        {
            screen = new GameObject("GameplayUI").AddComponent<Screen>();
            content();
        });
        // Every player carries its sensor from the factory.
        var detector = scene.Player.GetComponentInChildren<NearMissDetection>()!;
        scene.Step();
        return (scene, screen!, detector);
    }

    [Fact]
    public void Obstacles_passed_close_by_are_shown_as_near_misses_but_nothing_else_is_and_nothing_reaches_the_track_objects()
    {
        Touched? touched = null;
        var (scene, screen, _) = Detecting(() =>
        {
            // Of the five objects only the blocks at 10 and 50 count. The one at 20 lacks the
            // obstacle tag, the one at 30 is a trigger, and the pad at 40 is both untagged and a
            // trigger.
            Beside(10f);
            Beside(20f, GameObject.Untagged);
            Beside(30f).isTrigger = true;
            touched = RunnerScene.Box("Pad", new Vector3(0.9f, 0.5f, 40f), new Vector3(0.4f, 1f, 1f)).AddComponent<Touched>();
            touched.GetComponent<Collider>()!.isTrigger = true;
            Beside(50f);
        });
        // A part of a deconstructed tuple cannot be declared with using, so this second variable
        // disposes of the scene.
        using var _ = scene;

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.transform.position.Z > 53f, 400), "The runner never got past the blocks.");

        Assert.Equal(2, screen.nearMisses);
        Assert.Equal(0, touched!.touches);
        Assert.False(scene.Player.CollisionDetector!.Collided);
    }

    [Fact]
    public void Leaving_the_same_obstacle_twice_in_a_row_counts_once_and_again_after_another()
    {
        Collider? first = null;
        Collider? second = null;
        var (scene, screen, detector) = Detecting(() => (first, second) = (Beside(300f), Beside(310f)));
        using var _ = scene;

        // The count goes 1, 1, 2, 3: a repeat is ignored only directly after the same obstacle, so
        // the first counts again once the second has come between.
        foreach (var obstacle in new[] { first!, first!, second!, first! })
            detector.OnTriggerExit(obstacle);

        Assert.Equal(3, screen.nearMisses);
    }

    [Fact]
    public void After_the_player_failed_nothing_counts()
    {
        Collider? obstacle = null;
        var (scene, screen, detector) = Detecting(() => obstacle = Beside(300f));
        using var _ = scene;
        // The runner has been given no bricks to climb with, so a wall two units ahead ends its
        // run.
        RunnerScene.Wall(scene.Player.transform.position.Z + 2f, 3f);
        Assert.True(scene.Runtime.StepUntil(() => scene.Player.CollisionDetector!.Failed, 60), "The runner without bricks never died on the wall.");

        detector.OnTriggerExit(obstacle!);

        Assert.Equal(0, screen.nearMisses);
    }
}
