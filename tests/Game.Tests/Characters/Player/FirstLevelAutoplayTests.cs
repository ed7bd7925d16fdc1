/*
 * The first level is played through by the autoplay until the runner passes the far face of the
 * last wall or fails. Knock-backs are watched on every step, and the bricks and score are checked
 * at the end.
 */
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class FirstLevelAutoplayTests
{
    [Fact]
    public void The_autoplay_climbs_over_every_wall_of_the_first_level_without_a_knock_back()
    {
        using var level = new PlayedLevel(0);
        var walls = GameObject.FindGameObjectsWithTag(CharacterCollisionDetector.ObstacleTag);
        Assert.NotEmpty(walls);
        // The walls come in no promised order, so the end is the largest far face among them.
        var lastWallEnd = walls.Max(w => w.GetComponent<Collider>()!.bounds.max.Z);
        var player = level.Player;
        var detector = player.CollisionDetector!;
        var knockedBack = false;

        var done = level.Runtime.StepUntil(() =>
        {
            // Collided drops back to false when a knock-back ends, so one seen earlier has to be
            // remembered here.
            knockedBack |= detector.Collided;
            // A failure also stops the stepping and makes done true, so it is asserted separately.
            return detector.Failed || player.transform.position.Z > lastWallEnd;
        }, 3000);

        Assert.True(done, "The runner never got past the last wall.");
        Assert.False(detector.Failed);
        Assert.False(knockedBack);
        Assert.True(player.BrickPickup!.BrickCount > 0, "The runner passed the last wall with no bricks left.");
        // Every brick picked up and laid in play scores the level number, here 1.
        Assert.True(level.Gameplay.Score >= player.BrickPickup.BrickCount, $"A score of {level.Gameplay.Score} for the bricks handled.");
    }
}
