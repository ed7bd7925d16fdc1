/*
 * Clones the carried-brick template and hands each clone to the runner's PickupBrick, so a test
 * gets a stack without any bricks having to be collected.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Tests.Characters.Bricks;

/// <summary>Puts bricks straight onto a runner's stack, the way the opponent's top-up does.</summary>
public static class CarriedBricks
{
    public static void Give(Character runner, int count)
    {
        var stack = runner.BrickPickup ?? throw new InvalidOperationException("The runner carries no stack.");
        var template = RunnerFactory.CarriedBrickTemplate(LevelMaterials.Current.Brick);
        for (var i = 0; i < count; i++)
        {
            var brick = EngineObject.Instantiate(template);
            // Activated explicitly, so the brick is live whatever state the clone starts in.
            brick.SetActive(true);
            stack.PickupBrick(brick.transform, runner is MainCharacter);
        }
    }
}
