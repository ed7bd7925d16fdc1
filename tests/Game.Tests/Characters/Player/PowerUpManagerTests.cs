/*
 * A boost number is activated before play starts, and its effect is read one step into the run, so
 * it must survive the start. The numbers 0 and 3 give nothing.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class PowerUpManagerTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(PowerUpManager.JetPackAtStart, true, false)]
    [InlineData(PowerUpManager.Magnet, false, true)]
    [InlineData(3, false, false)]
    public void Each_boost_number_gives_its_own_power(int power, bool jetpack, bool magnet)
    {
        using var scene = new RunnerScene();
        var player = scene.Player;
        var magnetEffect = player.MagnetEffect!;

        player.GetComponent<PowerUpManager>()!.ActivatePower(power);
        scene.StartPlay();
        scene.Step();

        Assert.Equal(jetpack, player.BrickPlacement!.JetpackPickedUp);
        // The expected speed-up is read from the tuning, and without a jetpack the multiplier must
        // stay at a neutral 1.
        Assert.Equal(jetpack ? player.BrickPlacement.Tuning.JetpackSpeedMultiplier : 1f, player.MovementSystem!.JetpackSpeedMultiplier);
        Assert.Equal(magnet, magnetEffect.activeSelf);
    }
}
