/*
 * Checks what becomes of a scripted move when another is asked for before it ends. Each test
 * starts a move, steps the scene part of the way, asks for a second one and steps on long enough
 * for either to finish. The arrival callbacks are the evidence of which move completed.
 */
using System.Numerics;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;

namespace BrikHill.Game.Tests.Characters.Movement;

public sealed class ScriptedMoveTests
{
    static readonly Vector3 First = new(0f, 4f, 20f);
    static readonly Vector3 Second = new(2f, 6f, 10f);

    sealed record Arrival(string Move, Vector3 Position, CharacterState State);

    [Theory]
    [InlineData(true, "second")]
    [InlineData(false, "first")]
    public void A_second_move_replaces_the_first_only_when_allowed_to(bool replace, string expected)
    {
        using var runner = new HeldRunner();
        var player = runner.Player;
        var arrivals = new List<Arrival>();
        // Position and state are read when the callback runs, so the later check for Idle proves
        // the state is reset before the callback is called.
        Action ArrivedBy(string move) => () => arrivals.Add(new Arrival(move, player.transform.position, player.State));

        runner.Movement.ForceMoveTo(First, 0.5f, Ease.Linear, ArrivedBy("first"), true);
        runner.Scene.Step(10);
        Assert.Equal(CharacterState.ForceMove, player.State);
        Assert.True(runner.Movement.Body!.isKinematic);
        runner.Movement.ForceMoveTo(Second, 0.5f, Ease.Linear, ArrivedBy("second"), replace);
        runner.Scene.Step(60);

        var arrival = Assert.Single(arrivals);
        Assert.Equal(expected, arrival.Move);
        Assert.Equal(expected == "first" ? First : Second, arrival.Position);
        Assert.Equal(CharacterState.Idle, arrival.State);
        Assert.False(runner.Movement.HasForceMove);
    }

    [Fact]
    public void A_move_cut_short_by_its_id_no_longer_holds_off_a_move_that_waits_for_none()
    {
        using var runner = new HeldRunner();
        var player = runner.Player;
        var t = player.transform;
        Vector3? arrivedAt = null;

        runner.Movement.ForceJumpMoveTo(First, 1f, Ease.Linear, null, true, t.GetInstanceID());
        runner.Scene.Step(5);
        // The kill goes by id, past the movement system. If that still counted the jump as
        // running, the next move, passed false, would be refused and arrivedAt would stay null.
        Tweening.Kill(t.GetInstanceID());
        runner.Movement.ForceMoveTo(Second, 0.5f, Ease.Linear, () => arrivedAt = t.position, false);
        runner.Scene.Step(60);

        Assert.Equal(Second, arrivedAt);
    }
}
