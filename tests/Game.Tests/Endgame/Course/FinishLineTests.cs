/*
 * Checks that FinishLine reports the player's crossing exactly once and ignores the opponent. The
 * first test lets both runners move through the trigger and counts the gameplay callback and the
 * EndGameReached event; the second calls TriggerEnter directly to fix the order of entry.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class FinishLineTests
{
    static void BuildLine(float z)
    {
        var line = new GameObject("FinishLine");
        line.transform.position = new Vector3(0f, 1.5f, z);
        line.transform.localScale = new Vector3(40f, 3f, 0.5f);
        line.AddComponent<BoxCollider>().isTrigger = true;
        line.AddComponent<FinishLine>();
    }

    [Fact]
    public void The_player_crossing_tells_the_game_once_and_the_opponent_never()
    {
        using var scene = new RunnerScene(content: () => BuildLine(15f), withOpponent: true);
        scene.StartPlay();
        int completed = 0, reached = 0;
        scene.Gameplay.OnGameCompletedCall += () => completed++;
        void OnReached() => reached++;
        // EventManager is reached statically and outlives no scene by itself, so the listener is
        // kept as a named local function that can be passed again to StopListening.
        EventManager.StartListening(GameEventType.EndGameReached, OnReached);
        var opponent = scene.Opponent!;

        // The line stands at z 15, so z 16 puts both runners beyond it before anything is counted.
        Assert.True(scene.Runtime.StepUntil(() => opponent.transform.position.Z > 16f && scene.Player.transform.position.Z > 16f, 300),
            "The runners never passed the line.");
        scene.Step(30);
        EventManager.StopListening(GameEventType.EndGameReached, OnReached);

        Assert.Equal((1, 1), (completed, reached));
    }

    [Fact]
    public void An_opponent_reaching_the_line_first_leaves_the_players_one_crossing()
    {
        using var scene = new RunnerScene(content: () => BuildLine(15f), withOpponent: true);
        scene.StartPlay();
        var line = EngineObject.FindObjectOfType<FinishLine>()!;
        var completed = 0;
        scene.Gameplay.OnGameCompletedCall += () => completed++;

        // The opponent enters first and must not use up the single report; the player's second
        // entry must not add another.
        line.TriggerEnter(scene.Opponent!);
        line.TriggerEnter(scene.Player);
        line.TriggerEnter(scene.Player);

        Assert.Equal(1, completed);
    }
}
