using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services.Settings;

namespace BrikHill.Game.Services.Haptics;

/// <summary>
/// The desktop stand-in for a phone's impact pulses: each pulse is recorded, optionally printed,
/// and announced so the camera can give a small nudge; none is felt while the player has vibration off.
/// </summary>
public static class HapticFeedback
{
    static HapticChannel Channel => Runtime.Current.Services.Get<HapticChannel>();

    /// <summary>The latest pulses of this run, oldest first.</summary>
    public static IReadOnlyList<HapticPulse> Pulses => Channel.History;

    /// <summary>Writes an information line per pulse.</summary>
    public static bool PrintPulses
    {
        get => Channel.PrintPulses;
        set => Channel.PrintPulses = value;
    }

    /// <summary>Raised with the strength of every pulse.</summary>
    public static Signal<HapticStrength> Pulsed => Channel.Pulsed;

    public static void LightImpact() => Pulse(HapticStrength.Light);

    public static void MediumImpact() => Pulse(HapticStrength.Medium);

    public static void Pulse(HapticStrength strength)
    {
        if (!PlayerSettings.Current.Vibration.Value)
            return;
        var channel = Channel;
        if (channel.History.Count == HapticChannel.HistoryLimit)
            channel.History.RemoveAt(0);
        channel.History.Add(new HapticPulse(strength, Time.frameCount));
        if (channel.PrintPulses)
            Log.Info(strength == HapticStrength.Light ? "Haptic pulse: light" : "Haptic pulse: medium");
        channel.Pulsed.Invoke(strength);
    }
}
