/*
 * Tests how a runner's bricks get from its back to the construction at the end of a level. Build
 * sets up a runner with a given stack, a ConstructionEnding and a ten-piece ChestConstruction. The
 * tests start the delivery in three ways: by calling OnStartSendingBricks, by raising the end-game
 * event, or by winning through the GameManager. Because bricks leave and land on a timetable, the
 * tests advance with StepFor and compare counts at chosen moments.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Endgame.Construction;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Construction;

public sealed class ConstructionEndingTests
{
    const int Pieces = 10;
    static readonly Vector3 Destination = new(0f, 0f, 40f);

    /// <summary>
    /// The caller disposes the scene it gets back. The stored count is written on every build, 0 by
    /// default, so a test does not depend on progress left by another.
    /// </summary>
    static (RunnerScene Scene, ConstructionEnding Ending, ChestConstruction Construction) Build(int carried, int stored = 0, string cohort = Cohorts.LevelFinishWithSkin)
    {
        ConstructionEnding ending = null!;
        ChestConstruction construction = null!;
        var scene = new RunnerScene(cohort, content: () =>
        {
            Prefs.SetInt(ChestConstruction.BricksKey, stored);
            var scenery = new GameObject("Scenery");
            // Nothing in this set-up switches the scenery on again. The first test expects the
            // construction to be active after one frame, so that has to come from the ending
            // itself.
            scenery.SetActive(false);
            construction = new GameObject("Construction", scenery.transform).AddComponent<ChestConstruction>();
            for (var i = 0; i < Pieces; i++)
            {
                var piece = new GameObject("Piece", construction.transform);
                piece.transform.position = new Vector3(i, 5f, 30f);
                piece.AddComponent<MeshRenderer>();
                construction.Pieces.Add(piece.AddComponent<EndingChestBrick>());
            }
            ending = new GameObject("Ending").AddComponent<ConstructionEnding>();
            ending.ChestConstruction = construction;
            ending.Destination = new GameObject("Destination").transform;
            ending.Destination.position = Destination;
        });
        scene.Step();
        // The bricks are given after the first frame, once the scene and its player are running.
        CarriedBricks.Give(scene.Player, carried);
        return (scene, ending, construction);
    }

    /// <summary>
    /// Counts game time, not frames, and stops at the first frame at or past the mark, so it can
    /// overshoot by part of a frame. It fails if 600 frames are not enough.
    /// </summary>
    static void StepFor(RunnerScene scene, float seconds)
    {
        var until = Time.time + seconds;
        Assert.True(scene.Runtime.StepUntil(() => Time.time >= until, 600));
    }

    [Fact]
    public void Ten_bricks_leave_from_the_top_of_the_stack_every_fifth_of_a_second_and_each_lands_half_a_second_later()
    {
        var (scene, ending, construction) = Build(10);
        using var _ = scene;
        Assert.True(construction.gameObject.activeInHierarchy);
        // A copy, because the bricks leave the runner's own list as they are sent.
        var bricks = scene.Player.BrickPickup!.Bricks.ToList();

        ending.OnStartSendingBricks();
        // The second call must change nothing. A second delivery would upset both the timetable
        // and the total of ten.
        ending.OnStartSendingBricks();
        // This moment lies between brick 7 landing at 0.9 s and brick 4 leaving at 1.0 s, which
        // leaves 0.05 s on either side for frame steps.
        StepFor(scene, 0.95f);

        // Brick i leaves at 0.2 × (9 − i) s: by 0.95 s bricks 5 to 9 have left and 7 to 9 have landed.
        for (var i = 0; i < bricks.Count; i++)
        {
            Assert.Equal(i >= 5, bricks[i].transform.parent is null);
            Assert.Equal(i < 7, bricks[i].activeSelf);
        }
        Assert.Equal(3, construction.CurrentAmount);

        // Brick 0 leaves last, at 1.8 s, and lands at 2.3 s, before the 2.45 s reached here.
        StepFor(scene, 1.5f);
        Assert.Equal(10, construction.CurrentAmount);
        Assert.All(bricks, b => Assert.False(b.activeSelf));
        Assert.Equal(10, Prefs.GetInt(ChestConstruction.BricksKey));
    }

    [Fact]
    public void With_no_bricks_the_delivery_ends_at_once_and_keeps_the_progress()
    {
        var (scene, ending, construction) = Build(0, stored: 3);
        using var _ = scene;
        // The construction has already read its 3. With the key gone, finding 3 there again proves
        // that the end of the delivery wrote it, and the default of -1 shows up a missing write.
        Prefs.DeleteKey(ChestConstruction.BricksKey);

        ending.OnStartSendingBricks();
        scene.Step(2);

        Assert.Equal(3, construction.CurrentAmount);
        Assert.Equal(3, Prefs.GetInt(ChestConstruction.BricksKey, -1));
    }

    [Fact]
    public void At_the_finish_line_the_runner_is_flown_to_the_construction_stops_and_sends_its_bricks()
    {
        var (scene, _, construction) = Build(0, cohort: Cohorts.NewEndingChest);
        using var __ = scene;
        scene.StartPlay();
        scene.Press.Held = true;
        scene.Step(10);
        CarriedBricks.Give(scene.Player, 6);

        EventManager.TriggerEvent(GameEventType.EndGameReached);
        // Control is taken from the runner within the event itself, before another frame runs.
        Assert.False(scene.Player.enabled);
        StepFor(scene, 1.6f);
        Assert.InRange(Vector3.Distance(scene.Player.transform.position, Destination), 0f, 0.1f);

        // Six bricks need 5 × 0.2 + 0.5 = 1.5 s from the first leaving to the last landing, so 2.5
        // s leaves room for the delivery to begin.
        StepFor(scene, 2.5f);
        Assert.Equal(6, construction.CurrentAmount);
    }

    /// <summary>
    /// The flag alone decides: with it all 4 bricks are delivered, without it none are. It must be
    /// set before PlayerWon and is down again afterwards.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void Winning_with_the_course_chest_beside_the_construction_sends_the_bricks_to_it(bool withChest, int delivered)
    {
        var (scene, _, construction) = Build(4);
        using var _ = scene;
        var manager = GameManager.Instance!;
        manager.WinWithChest = withChest;

        manager.PlayerWon();
        StepFor(scene, 2.5f);

        Assert.Equal(delivered, construction.CurrentAmount);
        Assert.False(manager.WinWithChest);
    }
}
