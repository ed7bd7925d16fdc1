using BrikHill.Engine.Audio;
using BrikHill.Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Audio;

/// <summary>
/// The window's sound: voices on the audio device, or, when there is none, voices that keep
/// time silently as <see cref="SilentAudio"/> does, so the game sees the same playing and stopped
/// states. Without a device no sound call is made (raylib crashes on some of them).
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    readonly IAudioBackend voices;
    readonly DeviceAudio? device;

    RaylibAudio(DeviceAudio? device)
    {
        this.device = device;
        voices = device ?? (IAudioBackend)new SilentAudio();
    }

    /// <summary>Whether voices reach a sound device (false: they only keep time).</summary>
    public bool hasDevice => device is not null;

    public const string SilentLine = "No sound device: the game plays silently.";

    /// <summary>
    /// Opens the default sound device; never fails, falling back to silent voices with one line in
    /// the log. Where there is plainly no device raylib is not asked at all, and its own warning
    /// on a failed opening gives way to that line.
    /// </summary>
    public static RaylibAudio Open()
    {
        if (SoundDevices.MayBePresent())
        {
            RL.SetTraceLogLevel(TraceLogLevel.Error);
            RL.InitAudioDevice();
            RL.SetTraceLogLevel(NativeWindow.RaylibLogLevel);
            if (RL.IsAudioDeviceReady())
                return new RaylibAudio(new DeviceAudio());
        }
        Log.Info(SilentLine);
        return new RaylibAudio(null);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop) => voices.Play(clip, volume, pitch, loop);

    public void Stop(int voice) => voices.Stop(voice);

    public bool IsPlaying(int voice) => voices.IsPlaying(voice);

    public void SetPitch(int voice, float pitch) => voices.SetPitch(voice, pitch);

    public void SetVolume(int voice, float volume) => voices.SetVolume(voice, volume);

    public void Advance(double unscaledSeconds) => voices.Advance(unscaledSeconds);

    /// <summary>Stops every voice and closes the device.</summary>
    public void Dispose() => device?.Dispose();
}
