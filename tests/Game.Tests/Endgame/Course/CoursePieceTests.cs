/*
 * Plays a level to its finish on a course placed by EndgameCourseFactory, with the press held down
 * throughout. One run carries bricks and climbs to a higher step, the other has none and ends on
 * the first. Both wait for the Finish state, run 60 more steps and then judge the landing by what
 * it did to the score.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.Track.Collectables;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class CoursePieceTests
{
    [Fact]
    public void A_climbing_runner_comes_down_on_a_higher_step_and_wins_with_its_multiplier()
    {
        using var scene = RunnerScene.Playing(content: () =>
            CollectablePieces.Place(new EndgameCourseFactory(), """{ "steps": 40 }""", 10f));
        CarriedBricks.Give(scene.Player, 20);
        scene.Press.Held = true;
        // Laid bricks score too, so the multiplier is read against the score just before the win.
        var before = 0f;
        // Polled after every step, so before ends up holding the score of the last poll that was
        // not yet in Finish.
        bool Won()
        {
            if (scene.Game.Manager.CurrentState == GameState.Finish)
                return true;
            before = scene.Gameplay.Score;
            return false;
        }

        Assert.True(scene.Runtime.StepUntil(Won, 900), "The level was never won.");
        scene.Step(60);

        var course = EngineObject.FindObjectOfType<EndgameCourse>()!;
        Assert.Equal(40, course.Steps.Count);
        // The score is multiplied on landing, so the ratio gives the multiplier back. Rounding
        // below absorbs the float error of the division.
        var multiplier = scene.Gameplay.Score / before;
        Assert.True(multiplier >= 3f, $"Won with x{multiplier}.");
        Assert.True(course.Steps.Exists(s => s.Multiplier == (int)MathF.Round(multiplier)), $"x{multiplier} is no step's multiplier.");
    }

    [Fact]
    public void A_runner_without_bricks_lands_on_the_first_step()
    {
        using var scene = RunnerScene.Playing(content: () =>
            CollectablePieces.Place(new EndgameCourseFactory(), "{}", 10f));
        scene.Gameplay.IncreaseScore(10f);
        scene.Press.Held = true;

        Assert.True(scene.Runtime.StepUntil(() => scene.Game.Manager.CurrentState == GameState.Finish, 600), "The level was never won.");
        scene.Step(60);

        // An x1 landing leaves the 10 points as they are; a landing on x2 would show 20.
        Assert.Equal(10f, scene.Gameplay.Score);
    }
}
