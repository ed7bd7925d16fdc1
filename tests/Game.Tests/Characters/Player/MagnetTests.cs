/*
 * The magnet is switched on for a running player and loose bricks are placed around it to see
 * which ones move. MagnetOn starts play and returns the scene with the effect object, and each
 * test must dispose that scene. The tests cover reach, already collected bricks, the ten-second
 * life and the end of play.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables.LooseBricks;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class MagnetTests
{
    static LooseBrick LooseBrick(Vector3 position, bool collected = false)
    {
        var box = new GameObject("LooseBrick") { tag = BricksPiece.Tag };
        box.transform.position = position;
        box.transform.localScale = TrackUnits.BrickSize;
        box.AddComponent<BoxCollider>().isTrigger = true;
        var brick = box.AddComponent<LooseBrick>();
        brick.IsCollected = collected;
        // As the camera would mark it once it came on screen.
        brick.OnBecameVisible();
        return brick;
    }

    static (RunnerScene Scene, GameObject Effect) MagnetOn()
    {
        var scene = RunnerScene.Playing();
        var effect = scene.Player.MagnetEffect!;
        // The effect must start out off, or finding it on later would prove nothing about the
        // activation.
        Assert.False(effect.activeInHierarchy);
        scene.Player.ActivateMagnet();
        return (scene, effect);
    }

    /// <summary>
    /// An empty stack and a tall one of 80 must both take in the pulled brick.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    public void Uncollected_bricks_within_ten_are_pulled_into_the_stack_and_others_stay_put(int carried)
    {
        var (scene, effect) = MagnetOn();
        using var _ = scene;
        CarriedBricks.Give(scene.Player, carried);
        // About 8.1 from a runner at the origin, so it is within ten from the start.
        var near = LooseBrick(new Vector3(1.5f, 0.2f, 8f));
        // It lies 12 to the side, so running forward never brings it within ten.
        var far = LooseBrick(new Vector3(12f, 0.2f, scene.Player.transform.position.Z));
        // Also about 8.1 away, so only its collected mark can keep it in place.
        var taken = LooseBrick(new Vector3(-4f, 0.2f, 7f), collected: true);
        var farAt = far.transform.position;
        var takenAt = taken.transform.position;

        Assert.True(scene.Runtime.StepUntil(() => near.IsCollected, 120), "The near brick never reached the runner.");

        Assert.True(effect.activeInHierarchy);
        Assert.NotEmpty(effect.GetComponentsInChildren<MeshRenderer>());
        Assert.True(effect.GetComponentInChildren<ParticleSystem>()!.particleCount > 0, "The magnet's sparks never flew.");
        Assert.Equal(carried + 1, scene.Player.BrickPickup!.BrickCount);
        Assert.Equal(farAt, far.transform.position);
        Assert.Equal(takenAt, taken.transform.position);
    }

    [Fact]
    public void The_magnet_lasts_ten_seconds_of_play()
    {
        var (scene, effect) = MagnetOn();
        using var _ = scene;

        // At 60 steps a second this is about 9.83 s of play; the 15 steps after it reach about
        // 10.08 s.
        scene.Step(590);
        Assert.True(effect.activeInHierarchy);
        scene.Step(15);
        Assert.False(effect.activeInHierarchy);
        // Roughly 5.7 from the runner, well within the reach, so it would move if the pull
        // outlived the effect.
        var late = LooseBrick(scene.Player.transform.position + new Vector3(4f, 0.2f, 4f));
        var lateAt = late.transform.position;
        scene.Step(30);

        Assert.Equal(lateAt, late.transform.position);
    }

    [Fact]
    public void The_magnet_goes_when_play_ends()
    {
        var (scene, effect) = MagnetOn();
        using var _ = scene;
        scene.Step(10);

        scene.Game.Manager.PlayerFailed();
        scene.Step(2);

        Assert.False(effect.activeInHierarchy);
    }
}
