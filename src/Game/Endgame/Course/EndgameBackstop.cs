using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Track;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// Past the last step: a runner that climbs beyond the course, bricks to spare, is brought down
/// onto that step as if it had landed there, instead of running on into the open.
/// </summary>
public sealed class EndgameBackstop : Component, ITriggerable
{
    public ScoreStep? LastStep;

    public void TriggerEnter(Character runner) => LastStep?.TriggerEnter(runner);

    public void TriggerExit(Character runner)
    {
    }
}
