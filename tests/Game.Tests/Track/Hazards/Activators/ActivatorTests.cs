/*
 * Checks that an activator shows its hidden objects once a runner enters it and then removes
 * itself. The first test builds one from JSON and lets the runner cross it; the second builds the
 * hand-made kind and calls its trigger handler directly with chosen colliders.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.Activators;

namespace BrikHill.Game.Tests.Track.Hazards.Activators;

public sealed class ActivatorTests
{
    /// <summary>
    /// The wall's position is relative to the activator, not to the track.
    /// </summary>
    const string HiddenWall = """{ "kind": "activator", "reveals": [{ "kind": "wall", "at": 8, "across": 0.5, "stairs": 1 }] }""";

    [Fact]
    public void The_first_runner_through_brings_out_what_it_hides_where_it_was_placed_and_the_trigger_goes()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place(HiddenWall, 6f, across: -1f));
        var activator = EngineObject.FindObjectOfType<ObjectActivator>()!;
        var hidden = Assert.Single(activator.ObjectsToActivate);
        Assert.False(hidden.activeInHierarchy);
        // The tag search passes over inactive objects, so an empty result confirms that the wall
        // is out of play until revealed.
        Assert.Empty(GameObject.FindGameObjectsWithTag(WallPiece.Tag));

        Assert.True(scene.Runtime.StepUntil(() => !activator.IsAlive(), 60), "The runner crossed and the trigger stayed.");

        Assert.True(hidden.activeInHierarchy);
        var wall = Assert.Single(GameObject.FindGameObjectsWithTag(WallPiece.Tag));
        // The offsets add up: across is -1 + 0.5 = -0.5, and along the track 6 + 8 = 14, with the
        // wall's centre a quarter unit further on.
        Assert.Equal(new Vector3(-0.5f, 0.455f, 14.25f), wall.transform.position);
        // The trigger stands at 6, so being short of 7 means the wall appeared on entry and not
        // some way past it.
        Assert.True(scene.Player.transform.position.Z < 7f, "The wall came out late.");
    }

    [Fact]
    public void The_hand_made_activator_waits_for_the_players_collider()
    {
        using var scene = RunnerScene.Playing();
        var hidden = new GameObject("Hidden");
        hidden.SetActive(false);
        // Placed at 300, far from the runner, so that only the direct calls below can set it off.
        var activator = RunnerScene.Box("Zone", new Vector3(0f, 1f, 300f), Vector3.One).AddComponent<PlayerObjectActivator>();
        activator.ObjectsToActivate = [hidden];
        var stranger = RunnerScene.Box("Stranger", new Vector3(5f, 1f, 300f), Vector3.One).GetComponent<Collider>()!;

        activator.OnTriggerEnter(stranger);
        scene.Step();
        Assert.False(hidden.activeSelf);
        Assert.True(activator.IsAlive());
        activator.OnTriggerEnter(scene.Player.GetComponent<Collider>()!);
        // The activator's removal is checked after a frame has run, since destroyed objects need
        // not be gone at once.
        scene.Step();

        Assert.True(hidden.activeSelf);
        Assert.False(activator.IsAlive());
    }
}
