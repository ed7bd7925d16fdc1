/*
 * Tests the hint that pauses the game when the player enters its trigger and closes on a press.
 * Hint builds a panel that starts hidden, and the tests call OnTriggerEnter themselves and then
 * step the scene. The effects are read from global state: Time.timeScale shows the pause, and
 * Prefs holds the key that marks a hint as shown.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Endgame.Tutorial;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Tutorial;

public sealed class EndgameHintPanelTests
{
    const string Key = "TestHint";

    static EndgameHintPanel Hint()
    {
        var tutorial = new GameObject("Hint").AddComponent<EndgameHintPanel>();
        tutorial.ShownKey = Key;
        tutorial.Panel = new GameObject("HintCanvas");
        tutorial.Panel.SetActive(false);
        return tutorial;
    }

    static Collider PlayerBody(RunnerScene scene) => scene.Player.GetComponentInChildren<Collider>()!;

    [Fact]
    public void The_player_entering_freezes_the_game_behind_the_hint_until_a_press_then_it_closes()
    {
        using var scene = RunnerScene.Playing();
        var hint = Hint();
        // Kept in a local because the hint is gone by the time the canvas is checked.
        var canvas = hint.Panel!;

        hint.OnTriggerEnter(PlayerBody(scene));
        // With the time scale at 0 and no press, a full second changes nothing, so the hint waits
        // for the player and does not time out.
        scene.Step(60);

        Assert.Equal(0f, Time.timeScale);
        Assert.True(canvas.activeSelf);
        Assert.Equal(1, Prefs.GetInt(Key));

        scene.Press.Held = true;
        scene.Step();
        scene.Press.Held = false;

        Assert.Equal(1f, Time.timeScale);
        // Time resumes on the press itself, while the hint may take some frames more to go away.
        Assert.True(scene.Runtime.StepUntil(() => !hint.IsAlive(), 120), "The hint never closed.");
        Assert.False(canvas.activeSelf);
    }

    [Fact]
    public void A_press_held_from_before_closes_the_hint_only_once_the_half_second_has_passed()
    {
        using var scene = RunnerScene.Playing();
        var hint = Hint();
        scene.Press.Held = true;

        hint.OnTriggerEnter(PlayerBody(scene));
        // 20 frames are about 0.33 seconds and 40 about 0.67, so the two checks sit on either side
        // of the half second. Scaled time stands still here, so the wait has to run on unscaled
        // time.
        scene.Step(20);
        Assert.Equal(0f, Time.timeScale);

        scene.Step(20);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Once_shown_a_later_hint_under_the_same_key_stays_shut()
    {
        using var scene = RunnerScene.Playing();
        var first = Hint();
        first.OnTriggerEnter(PlayerBody(scene));
        scene.Step(40);
        scene.Press.Held = true;
        Assert.True(scene.Runtime.StepUntil(() => !first.IsAlive(), 120), "The first hint never closed.");
        scene.Press.Held = false;

        // A new object with the same key, so only the stored mark can keep it shut.
        var later = Hint();
        later.OnTriggerEnter(PlayerBody(scene));
        scene.Step(40);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(later.Panel!.activeSelf);
    }

    [Theory]
    [InlineData("opponent")]
    [InlineData("crate")]
    public void Anything_but_the_player_entering_does_nothing(string who)
    {
        using var scene = new RunnerScene(withOpponent: true);
        scene.StartPlay();
        var hint = Hint();
        var other = who == "opponent"
            ? scene.Opponent!.GetComponentInChildren<Collider>()!
            : RunnerScene.Box("Crate", Vector3.Zero, Vector3.One).GetComponent<Collider>()!;

        hint.OnTriggerEnter(other);
        scene.Step(40);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(hint.Panel!.activeSelf);
        // GetInt gives 0 for a key not yet stored, so a wrong visitor does not use up the hint.
        Assert.Equal(0, Prefs.GetInt(Key));
    }
}
