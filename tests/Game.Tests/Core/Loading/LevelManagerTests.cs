/*
 * Checks how LevelManager prepares a level with or without an opponent, depending on the cohort
 * the fake kit reports. The kit is installed and the RaceLevel built before the first step,
 * because that step is when the manager decides. Outside race mode the opponent is removed and
 * nothing is cloned; in race mode the opponent and its path are switched on and get shifted copies
 * of the bricks and obstacles.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core.Loading;

public sealed class LevelManagerTests
{
    /// <summary>
    /// The three parts differ, so a mixed-up axis or sign shows in the positions.
    /// </summary>
    static readonly Vector3 Offset = new(6f, 0.5f, -1f);

    /// <summary>
    /// The cohort name is matched with its case: "racemode" counts as outside race mode, just like
    /// no cohort at all.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Default")]
    [InlineData("racemode")]
    public void Outside_race_mode_the_opponent_is_gone_before_the_first_frame_and_nothing_is_copied(string? cohort)
    {
        using var runtime = new RuntimeFixture();
        FakeKit.Install(cohort);
        var level = new RaceLevel();
        var childrenBefore = level.Manager.transform.childCount;

        runtime.Step();

        // The opponent is destroyed, while its path merely stays inactive.
        Assert.False(level.AiPlayer.IsAlive());
        Assert.False(level.AiPath.activeSelf);
        Assert.Null(level.Manager.PickUpBricksClone);
        Assert.Null(level.Manager.ObstaclesClone);
        Assert.Equal(childrenBefore, level.Manager.transform.childCount);
        Assert.Contains((Engine.Diagnostics.LogLevel.Trace, LevelManager.RaceModeOffLine), runtime.Log.Lines);
    }

    [Fact]
    public void In_race_mode_the_opponent_comes_on_with_its_own_lane_of_bricks_and_obstacles()
    {
        using var runtime = new RuntimeFixture();
        FakeKit.Install("RaceMode");
        var level = new RaceLevel();

        runtime.Step();

        Assert.True(level.AiPlayer.activeSelf);
        Assert.True(level.AiPath.activeSelf);
        var bricks = level.Manager.PickUpBricksClone!.transform;
        Assert.Same(level.Manager.transform, bricks.parent);
        // The manager sits at x 100, so this holds only if the clone keeps its world position
        // under its new parent.
        Assert.Equal(level.Bricks.transform.position, bricks.position);
        Assert.Equal(Quaternion.Identity, bricks.rotation);
        // The first brick moves by the full offset: (1, 2, 3) becomes (7, 2.5, 2).
        Assert.Equal(level.Bricks.transform.GetChild(0).position + Offset, bricks.GetChild(0).position);
        // The second moves along z by the offset's x part, from z 13 to z 19, and the last one
        // stays where it was.
        Assert.Equal(level.Bricks.transform.GetChild(1).position + new Vector3(0f, 0f, Offset.X), bricks.GetChild(1).position);
        Assert.Equal(level.Bricks.transform.GetChild(2).position, bricks.GetChild(2).position);
        // The player's own bricks must not move; the shifts belong to the copies.
        Assert.Equal(RaceLevel.BrickPositions, level.Bricks.transform.Children.Select(c => c.position));
    }

    [Fact]
    public void A_group_with_a_single_piece_still_gets_its_lane()
    {
        using var runtime = new RuntimeFixture();
        FakeKit.Install("RaceMode");
        var level = new RaceLevel();

        runtime.Step();

        var obstacles = level.Manager.ObstaclesClone!.transform;
        Assert.Equal(1, obstacles.childCount);
        // A lone piece is both first and last, and it is treated as the first: it takes the full
        // offset, from (0, 0, 8) to (6, 0.5, 7).
        Assert.Equal(level.Obstacles.transform.GetChild(0).position + Offset, obstacles.GetChild(0).position);
    }

    /// <summary>A level manager away from the origin, an inactive opponent and path, three bricks and one obstacle.</summary>
    sealed class RaceLevel
    {
        public static readonly Vector3[] BrickPositions = [new(1f, 2f, 3f), new(1f, 2f, 13f), new(-2f, 2f, 20f)];

        public RaceLevel()
        {
            var root = new GameObject("Level");
            // Away from the origin, so that a mix-up of local and world positions changes the
            // result.
            root.transform.position = new Vector3(100f, 0f, 0f);
            AiPlayer = Inactive("AiPlayer");
            AiPath = Inactive("AiPath");
            Bricks = new GameObject("PickUpBricks");
            Bricks.transform.position = new Vector3(1f, 2f, 3f);
            // The position is set after parenting and in world space, so the bricks stand at the
            // listed points whatever the group's own position.
            foreach (var position in BrickPositions)
                new GameObject("Brick", Bricks.transform).transform.position = position;
            Obstacles = new GameObject("Obstacles");
            new GameObject("Wall", Obstacles.transform).transform.position = new Vector3(0f, 0f, 8f);
            // The fields are filled in after the component is added, so the manager can't use them
            // until the first step.
            Manager = root.AddComponent<LevelManager>();
            Manager.AiPlayer = AiPlayer;
            Manager.AiPath = AiPath;
            Manager.PickUpBricks = Bricks;
            Manager.Obstacles = Obstacles;
            Manager.StraightOffset = Offset;
        }

        public LevelManager Manager { get; }

        public GameObject AiPlayer { get; }

        public GameObject AiPath { get; }

        public GameObject Bricks { get; }

        public GameObject Obstacles { get; }

        static GameObject Inactive(string name)
        {
            var go = new GameObject(name);
            go.SetActive(false);
            return go;
        }
    }
}
