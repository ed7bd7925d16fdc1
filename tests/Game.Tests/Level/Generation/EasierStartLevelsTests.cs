/*
 * Builds the same generated level with the easier-start setting off and on, and compares where
 * walls and bricks show. The comparison needs both builds to lay out the level alike apart from
 * that setting.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class EasierStartLevelsTests
{
    [Theory]
    // Levels whose first stretch draws the starting pattern with the low wall.
    [InlineData(7)]
    [InlineData(12)]
    public void The_remote_switch_takes_walls_out_of_a_generated_level_s_start_and_puts_bricks_in(int level)
    {
        var (offWalls, offBricks) = ShownOn(level, easier: false);
        var (onWalls, onBricks) = ShownOn(level, easier: true);

        // Together these say that the easier set of walls is strictly smaller: none is added or
        // moved, and at least one is gone. The bricks below mirror this.
        Assert.Empty(onWalls.Except(offWalls));
        Assert.NotEmpty(offWalls.Except(onWalls));
        Assert.Empty(offBricks.Except(onBricks));
        Assert.NotEmpty(onBricks.Except(offBricks));
    }

    /// <summary>Where the walls and loose bricks of the built level show, once it has started.</summary>
    static (HashSet<Vector3> Walls, HashSet<Vector3> Bricks) ShownOn(int level, bool easier)
    {
        using var played = new PlayedLevel(level, configure: kit => kit.SetRecord(new GeneralConfig
        {
            UseAutoGenerator = true, UseGenerateLevelsFrom = 6, GeneratedLevelLength = 240, EasierStartLevels = easier,
        }));
        played.Runtime.Step(2);
        // Without a switch in the level, the two builds could not differ on its account.
        Assert.True(EngineObject.FindObjectsOfType<EasierLevelObjects>().Count > 0, $"Level {level} holds no switch of easier start levels.");
        return (Shown(WallPiece.Tag), Shown(BricksPiece.Tag));
    }

    static HashSet<Vector3> Shown(string tag) =>
        GameObject.FindGameObjectsWithTag(tag).Where(o => o.activeInHierarchy).Select(o => Round(o.transform.position)).ToHashSet();

    /// <summary>
    /// Rounds to hundredths so that tiny float differences between two builds don't make equal
    /// places look different in the sets.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
