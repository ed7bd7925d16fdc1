using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Services.Haptics;

/// <summary>The pulses of one run: the latest ones kept for reading, the print switch and the listeners.</summary>
internal sealed class HapticChannel
{
    // Enough to read back any level's pulses without growing for the whole of a long session.
    internal const int HistoryLimit = 512;

    public readonly List<HapticPulse> History = [];
    public readonly Signal<HapticStrength> Pulsed = new();
    public bool PrintPulses;
}
