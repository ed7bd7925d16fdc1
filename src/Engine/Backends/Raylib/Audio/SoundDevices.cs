namespace BrikHill.Engine.Backends.Raylib.Audio;

/// <summary>
/// Whether the machine may have somewhere to play sound, asked before raylib opens a device: on
/// Linux, without one, the sound library tries every ALSA name it knows and prints a screenful of
/// errors on the way. A sound server (PulseAudio, PipeWire) or an ALSA playback device is enough;
/// elsewhere the system always has a default device.
/// </summary>
internal static class SoundDevices
{
    const string AlsaDeviceFolder = "/dev/snd";

    public static bool MayBePresent()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        return MayBePresentOnLinux(AlsaDeviceNames(), Environment.GetEnvironmentVariable, File.Exists);
    }

    /// <param name="alsaDevices">The names in the ALSA device folder.</param>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="exists">Whether a path (a server's socket) exists.</param>
    internal static bool MayBePresentOnLinux(IEnumerable<string> alsaDevices, Func<string, string?> environment, Func<string, bool> exists)
    {
        // Playback devices are pcmC<card>D<device>p; capture ones end in c.
        if (alsaDevices.Any(name => name.StartsWith("pcmC", StringComparison.Ordinal) && name.EndsWith('p')))
            return true;
        if (!string.IsNullOrWhiteSpace(environment("PULSE_SERVER")))
            return true;
        var runtimeFolder = environment("XDG_RUNTIME_DIR");
        return !string.IsNullOrWhiteSpace(runtimeFolder)
            && (exists(Path.Combine(runtimeFolder, "pulse", "native")) || exists(Path.Combine(runtimeFolder, "pipewire-0")));
    }

    static IEnumerable<string> AlsaDeviceNames()
    {
        try
        {
            return Directory.Exists(AlsaDeviceFolder) ? Directory.GetFiles(AlsaDeviceFolder).Select(Path.GetFileName).OfType<string>().ToList() : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
