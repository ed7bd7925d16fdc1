/*
 * Drops a tagged body into a BrickRemover trigger and checks that the two brick tags are switched
 * off while another tag is left active.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Track.Hazards;

namespace BrikHill.Game.Tests.Track.Hazards;

public sealed class BrickClearingTests
{
    [Theory]
    [InlineData(BrickRemover.BrickTag, false)]
    [InlineData(BricksPiece.Tag, false)]
    [InlineData("Coin", true)]
    public void Only_bricks_falling_into_the_volume_are_switched_off(string tag, bool stays)
    {
        using var runtime = new RuntimeFixture();
        var volume = new GameObject("Killer");
        volume.transform.localScale = new Vector3(4f, 1f, 4f);
        volume.AddComponent<BoxCollider>().isTrigger = true;
        volume.AddComponent<BrickRemover>();
        var falling = new GameObject("Falling") { tag = tag };
        falling.transform.position = new Vector3(0f, 3f, 0f);
        falling.transform.localScale = new Vector3(0.5f, 0.25f, 0.35f);
        falling.AddComponent<BoxCollider>();
        // The rigidbody lets gravity carry the object down into the trigger.
        falling.AddComponent<Rigidbody>();

        runtime.Step(60);

        Assert.Equal(stays, falling.activeSelf);
        // Guards against an empty pass: an object that never fell would also still be active, just
        // as the coin is expected to be.
        Assert.True(falling.transform.position.Y < 1f, "It never reached the volume.");
    }
}
