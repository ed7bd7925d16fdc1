using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>A level restarted at a checkpoint: its runner put back at the reset point, its stack topped up.</summary>
public static class CheckpointRestart
{
    /// <summary>
    /// Moves the runner of the checkpoint's lane to <paramref name="resetPoint"/> and tops its stack
    /// up towards <paramref name="bricksOnReset"/>. In a race each lane has its own copy of the
    /// checkpoint, so the runner is the one least far across the track from the reset point, not
    /// simply the first stack found, which could put the player on the opponent's lane.
    /// </summary>
    public static void Restart(Transform resetPoint, GameObject? brickTemplate, int bricksOnReset)
    {
        if (RunnerOfLane(resetPoint) is not { } stack)
            return;
        stack.transform.SetPositionAndRotation(resetPoint.position, resetPoint.rotation);
        if (brickTemplate is not null)
            TopUp(stack, brickTemplate, bricksOnReset);
    }

    /// <summary>
    /// Adds bricks while fewer have been added than are missing, the count re-read each time; so
    /// from n bricks it adds half the shortfall, rounded up: ⌈(<paramref name="bricksOnReset"/> − n) / 2⌉.
    /// </summary>
    public static void TopUp(BrickPickup stack, GameObject brickTemplate, int bricksOnReset)
    {
        for (var added = 0; added < bricksOnReset - stack.BrickCount; added++)
            stack.PickupBrick(EngineObject.Instantiate(brickTemplate).transform, true);
    }

    static BrickPickup? RunnerOfLane(Transform resetPoint)
    {
        var across = resetPoint.right;
        BrickPickup? nearest = null;
        var nearestOffset = float.PositiveInfinity;
        foreach (var stack in EngineObject.FindObjectsOfType<BrickPickup>())
        {
            var offset = MathF.Abs(Vector3.Dot(stack.transform.position - resetPoint.position, across));
            if (offset < nearestOffset)
            {
                nearest = stack;
                nearestOffset = offset;
            }
        }
        return nearest;
    }
}
