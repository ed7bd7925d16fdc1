/*
 * Tests the chest that stands across the track: who may take it, what taking it does to the bricks
 * and the win, and how its coins are paid. PlaceChest runs inside the scene's content callback, so
 * the chest is part of the level and is built again on a reload. One test lets the runner reach
 * the chest by itself; the others call TriggerEnter or ChestOpened directly to reach a state
 * without the run. Opening and the end of the payout are read from the fountain being switched on
 * and off.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using ChestComponent = BrikHill.Game.Endgame.Chest.Chest;

namespace BrikHill.Game.Tests.Endgame.Chest;

public sealed class ChestTests
{
    const float ChestZ = 12f;
    /// <summary>
    /// Upper bound in frames for the chest to open, and again for its fountain to stop. The skin
    /// finish test steps through all of it, since that a chest stays shut can only be seen once the
    /// time for opening has passed.
    /// </summary>
    const int PayoutFrames = 400;

    /// <summary>A chest standing on the ground across the track ahead, turned toward the runners as the course turns it.</summary>
    static ChestComponent PlaceChest() =>
        ChestModel.Build(null, new Vector3(0f, ChestModel.Lift, ChestZ), Rotations.Euler(0f, 180f, 0f));

    static int Balance(RunnerScene scene) => scene.Game.Manager.Progress.softCurrency;

    /// <summary>
    /// Gives the runner a known count, so that a zero afterwards shows the chest took the bricks
    /// and an unchanged count shows it did not.
    /// </summary>
    static void Carry(Character runner, int bricks) => runner.BrickPickup!.BrickCount = bricks;

    [Fact]
    public void The_player_running_into_the_chest_wins_with_it_and_is_paid_fifty_coins()
    {
        ChestComponent chest = null!;
        using var scene = RunnerScene.Playing(content: () => chest = PlaceChest());
        var before = Balance(scene);
        scene.Press.Held = true;

        Assert.True(scene.Runtime.StepUntil(() => chest.Claimed, 120), "The runner never reached the chest.");
        Assert.True(scene.Game.Manager.WinWithChest);

        // The fountain has to be seen on before waiting for it to go off, because it is also off
        // before the chest opens. The coins are counted only after it stops, when the payout is
        // complete.
        Assert.True(scene.Runtime.StepUntil(() => chest.Fountain!.activeSelf, PayoutFrames), "The chest never opened.");
        Assert.True(scene.Runtime.StepUntil(() => !chest.Fountain!.activeSelf, PayoutFrames), "The fountain never stopped.");
        Assert.Equal(ChestComponent.Payout, scene.Gameplay.CoinsCollected);
        Assert.Equal(before + ChestComponent.Payout, Balance(scene));
    }

    [Fact]
    public void Leaving_the_level_while_the_chest_pays_still_pays_every_coin()
    {
        ChestComponent chest = null!;
        using var scene = RunnerScene.Playing(content: () => chest = PlaceChest());
        var before = Balance(scene);

        // The level's content runs again on the reload and builds a new chest.
        var opened = chest;
        // Opens the chest without a runner. The variable chest is assigned again when the reload
        // runs the content, so opened keeps hold of the one that was paying.
        opened.ChestOpened();
        scene.Step(20);
        // At least one coin paid and at least one still owed: this proves that the reload cuts
        // into a running payout and does not follow a finished one.
        Assert.InRange(Balance(scene), before + 1, before + ChestComponent.Payout - 1);
        scene.Game.Manager.ReloadLevel();
        Assert.True(scene.Runtime.StepUntil(() => !opened.IsAlive(), 120));

        Assert.Equal(before + ChestComponent.Payout, Balance(scene));
    }

    /// <summary>
    /// The first runner to touch the chest owns it. The opponent's 4 bricks go to 0 and the win is
    /// marked, while the player arriving later keeps all 9.
    /// </summary>
    [Fact]
    public void An_opponent_reaching_the_chest_first_takes_it_and_the_player_cannot_take_it_after()
    {
        ChestComponent chest = null!;
        using var scene = new RunnerScene(withOpponent: true, content: () => chest = PlaceChest());
        var opponent = scene.Opponent!;
        Carry(opponent, 4);
        Carry(scene.Player, 9);

        chest.TriggerEnter(opponent);
        Assert.Equal(0, opponent.BrickPickup!.BrickCount);
        Assert.True(scene.Game.Manager.WinWithChest);

        // Lowered by hand, because the opponent's touch raised it. Only then does a false after
        // the player's touch show that the second touch did nothing.
        scene.Game.Manager.WinWithChest = false;
        chest.TriggerEnter(scene.Player);
        Assert.Equal(9, scene.Player.BrickPickup!.BrickCount);
        Assert.False(scene.Game.Manager.WinWithChest);

        Assert.True(scene.Runtime.StepUntil(() => chest.Fountain!.activeSelf, PayoutFrames), "The chest never opened for the opponent.");
    }

    [Fact]
    public void In_the_skin_finish_cohort_the_chest_is_taken_but_stays_shut_and_pays_nothing()
    {
        ChestComponent chest = null!;
        using var scene = new RunnerScene(cohort: Cohorts.LevelFinishWithSkin, content: () => chest = PlaceChest());
        Carry(scene.Player, 5);

        chest.TriggerEnter(scene.Player);
        scene.Step(PayoutFrames);

        Assert.Equal(0, scene.Player.BrickPickup!.BrickCount);
        Assert.True(scene.Game.Manager.WinWithChest);
        Assert.False(chest.Fountain!.activeSelf);
        Assert.Equal(0, scene.Gameplay.CoinsCollected);
    }
}
