using BrikHill.Engine.Hosting;
using BrikHill.Engine.Values;

namespace BrikHill.Game.Services.Settings;

/// <summary>
/// The player's switches for this run. The settings screen sets them, the sound and the pulses
/// follow them, and the game manager fills them from the save and writes each change back to it.
/// </summary>
public sealed class PlayerSettings
{
    public static PlayerSettings Current => Runtime.Current.Services.Get<PlayerSettings>();

    public Bindable<bool> Sound { get; } = new(true);

    public Bindable<bool> Vibration { get; } = new(true);
}
