/*
 * Lets the built-in player run a mid level and requires fever to start before the endgame does,
 * within the frames allowed for a level.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Fever;
using BrikHill.Game.Tests.EndToEnd;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Fever;

public sealed class FeverReachedTests
{
    [Fact]
    public void TheBuiltInPlayerReachesFeverBeforeTheEndgameOfAMidLevel()
    {
        using var played = new PlayedLevel(5);
        var stairs = played.Player.GetComponent<BrickPlacement>()!;
        var fever = EngineObject.FindObjectOfType<FeverSystem>()!;

        // Waiting for either event stops at whichever comes first, so the checks below can tell
        // which it was.
        Assert.True(played.Runtime.StepUntil(() => fever.feverStarted || stairs.endgameStarted, BetweenLevels.FramesForALevel), "The level never reached its endgame.");

        Assert.True(fever.feverStarted, "The level reached its endgame without fever.");
        Assert.False(stairs.endgameStarted);
    }
}
