/*
 * Runs a player through three loose bricks with the scene's camera on or off and checks that only
 * bricks that have been on screen are picked up.
 */
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables.LooseBricks;

namespace BrikHill.Game.Tests.Track.Collectables.LooseBricks;

public sealed class LooseBrickTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_runner_picks_up_only_the_bricks_a_camera_has_seen(bool cameraOn, int picked)
    {
        using var scene = new RunnerScene(content: () =>
        {
            // Without a camera nothing is ever on screen.
            EngineObject.FindObjectOfType<Camera>()!.enabled = cameraOn;
            CollectablePieces.Place(new BricksFactory(), """{ "count": 3 }""", 8f);
        });
        scene.StartPlay();

        // The wait ends on distance and not on a pickup, so the case where nothing is taken
        // finishes too.
        Assert.True(scene.Runtime.StepUntil(() => scene.Player.transform.position.Z > 14f, 120));

        Assert.Equal(picked, scene.Player.BrickPickup!.BrickCount);
        // The bricks' own flags must agree with the runner's stack.
        Assert.Equal(picked, EngineObject.FindObjectsOfType<LooseBrick>().Count(b => b.IsCollected));
    }
}
