/*
 * Checks that haptic impacts reach listeners and a bounded history in call order, and that a log
 * line is written only while printing is switched on. xUnit builds the class anew for each test,
 * so each one starts with its own runtime fixture.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Game.Services.Haptics;

namespace BrikHill.Game.Tests.Services.Haptics;

public sealed class HapticFeedbackTests : IDisposable
{
    readonly RuntimeFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pulses_are_recorded_in_order_announced_and_printed_only_when_asked()
    {
        var heard = new List<HapticStrength>();
        HapticFeedback.Pulsed.Add(heard.Add);

        HapticFeedback.LightImpact();
        game.Step();
        HapticFeedback.PrintPulses = true;
        HapticFeedback.MediumImpact();

        // Printing was switched on after the light pulse, so only the medium one is logged. The
        // single step between them makes its second value 1.
        Assert.Equal([HapticStrength.Light, HapticStrength.Medium], heard);
        Assert.Equal([new HapticPulse(HapticStrength.Light, 0), new HapticPulse(HapticStrength.Medium, 1)], HapticFeedback.Pulses);
        Assert.Equal([(LogLevel.Information, "Haptic pulse: medium")], game.Log.Lines);
    }

    [Fact]
    public void A_long_session_keeps_only_the_latest_pulses()
    {
        for (var i = 0; i < 5; i++)
            HapticFeedback.MediumImpact();
        // A full history of light pulses must push out all five medium ones.
        for (var i = 0; i < HapticChannel.HistoryLimit; i++)
            HapticFeedback.LightImpact();

        Assert.Equal(HapticChannel.HistoryLimit, HapticFeedback.Pulses.Count);
        Assert.All(HapticFeedback.Pulses, p => Assert.Equal(HapticStrength.Light, p.Strength));
    }
}
