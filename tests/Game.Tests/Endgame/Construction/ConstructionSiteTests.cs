/*
 * Checks the construction as it stands in the first shipped level. One test opens the level for
 * each cohort and compares which ending is on show; the other plays it to the win and follows the
 * runner's bricks into the stored count.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Endgame.Construction;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Construction;

public sealed class ConstructionSiteTests
{
    /// <summary>
    /// Single throws unless the ending lists exactly one object to enable, so this also checks how
    /// the level is set up.
    /// </summary>
    static GameObject Scenery(ConstructionEnding ending) => ending.EnableWhenConstructionEnding.Single();

    /// <summary>
    /// No cohort leaves only the course, the skin finish shows both, and the chest ending shows
    /// only the construction. The ConstructionEnding itself is present in all three rows, even when
    /// its scenery is off.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(Cohorts.LevelFinishWithSkin, true, true)]
    [InlineData(Cohorts.NewEndingChest, true, false)]
    public void The_first_level_shows_the_construction_or_the_score_steps_for_the_cohort(string? cohort, bool construction, bool course)
    {
        using var level = new PlayedLevel(0, cohort);
        var ending = Assert.Single(EngineObject.FindObjectsOfType<ConstructionEnding>());

        Assert.Equal(construction, Scenery(ending).activeInHierarchy);
        Assert.Equal(course, EngineObject.FindObjectOfType<EndgameCourse>() is not null);
        var constructor = ending.ChestConstruction!;
        Assert.Equal(50, constructor.Pieces.Count);
        // The last piece hangs on the opening part, so it moves with the lid when the chest opens.
        Assert.Equal(ending.ChestConstruction!.OpeningPart, constructor.Pieces[^1].transform.parent);
    }

    [Fact]
    public void In_the_construction_cohort_the_runner_is_flown_to_the_chest_and_its_bricks_build_it_before_the_win()
    {
        using var level = new PlayedLevel(0, Cohorts.NewEndingChest);
        var ending = EngineObject.FindObjectOfType<ConstructionEnding>()!;
        var carried = 0;

        var won = level.Runtime.StepUntil(() =>
        {
            // Updated each frame until the end is reached, then left alone, because the stack
            // empties as the bricks fly off. It keeps the count the runner brought in.
            if (!level.Gameplay.ReachedEnd)
                carried = level.Player.BrickPickup!.Bricks.Count;
            return level.State == GameState.Finish;
        }, 4000);

        Assert.True(won, $"The level was not won; the runner is at {level.Player.transform.position}.");
        Assert.True(carried > 0);
        Assert.InRange(Vector3.Distance(level.Player.transform.position, ending.Destination!.position), 0f, 0.5f);
        var stored = Prefs.GetInt(ChestConstruction.BricksKey);
        // A run that brings 30 bricks stores 30 and leaves the chest shut. One that brings 55
        // fills it, so the stored count is 0 and the chest is open.
        Assert.Equal(carried >= 50 ? 0 : carried, stored);
        Assert.Equal(carried >= 50, GameManager.Instance!.ChestIsOpened);
    }
}
