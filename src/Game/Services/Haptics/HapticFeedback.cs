using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Services.Haptics;

/// <summary>
/// The desktop stand-in for a phone's impact pulses: each pulse is recorded, optionally printed,
/// and announced so the camera can give a small nudge. Callers apply the vibration switch.
/// </summary>
public static class HapticFeedback
{
    static HapticChannel Channel => Runtime.Current.Services.Get<HapticChannel>();

    /// <summary>The latest pulses of this run, oldest first.</summary>
    public static IReadOnlyList<HapticPulse> pulses => Channel.history;

    /// <summary>Writes an information line per pulse.</summary>
    public static bool printPulses
    {
        get => Channel.printPulses;
        set => Channel.printPulses = value;
    }

    /// <summary>Raised with the strength of every pulse.</summary>
    public static Signal<HapticStrength> pulsed => Channel.pulsed;

    public static void LightImpact() => Pulse(HapticStrength.Light);

    public static void MediumImpact() => Pulse(HapticStrength.Medium);

    public static void Pulse(HapticStrength strength)
    {
        var channel = Channel;
        if (channel.history.Count == HapticChannel.HistoryLimit)
            channel.history.RemoveAt(0);
        channel.history.Add(new HapticPulse(strength, Time.frameCount));
        if (channel.printPulses)
            Log.Info(strength == HapticStrength.Light ? "Haptic pulse: light" : "Haptic pulse: medium");
        channel.pulsed.Invoke(strength);
    }
}
