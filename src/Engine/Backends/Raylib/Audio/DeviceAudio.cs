using BrikHill.Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Audio;

/// <summary>
/// Voices on an open sound device. Each clip is uploaded once; each voice is an alias of its
/// clip's sound, so one clip can overlap itself. Sounds cannot loop in raylib: a looping voice
/// that ended is started again on the next <see cref="Advance"/>, and counts as playing meanwhile.
/// </summary>
internal sealed unsafe class DeviceAudio : IAudioBackend, IDisposable
{
    /// <summary>The lowest pitch, as <see cref="SilentAudio"/> keeps it.</summary>
    const float MinPitch = 0.01f;

    readonly Dictionary<int, Sound> soundsByClip = [];
    readonly Dictionary<int, Voice> voices = [];
    readonly List<int> ended = [];
    int lastVoice;
    bool closed;

    /// <summary>A clip that cannot be uploaded (it has no samples) gives a voice that has already ended.</summary>
    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var id = ++lastVoice;
        if (!TryGetSound(clip, out var sound))
            return id;
        var alias = RL.LoadSoundAlias(sound);
        RL.SetSoundVolume(alias, volume);
        RL.SetSoundPitch(alias, Math.Max(pitch, MinPitch));
        RL.PlaySound(alias);
        voices[id] = new Voice(alias, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v))
            Release(v);
    }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && (v.loop || RL.IsSoundPlaying(v.sound));

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var v))
            RL.SetSoundPitch(v.sound, Math.Max(pitch, MinPitch));
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
            RL.SetSoundVolume(v.sound, volume);
    }

    /// <summary>Restarts looping voices that ended and lets the others go; the device keeps its own time.</summary>
    public void Advance(double unscaledSeconds)
    {
        foreach (var (id, v) in voices)
        {
            if (RL.IsSoundPlaying(v.sound))
                continue;
            if (v.loop)
                RL.PlaySound(v.sound);
            else
                ended.Add(id);
        }
        foreach (var id in ended)
            Stop(id);
        ended.Clear();
    }

    bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (soundsByClip.TryGetValue(clip.id, out sound))
            return true;
        if (clip.samples.Length == 0)
            return false;
        sound = Upload(clip);
        // An alias of an invalid sound crashes raylib, so such a sound is never kept.
        if (!RL.IsSoundValid(sound))
            return false;
        soundsByClip[clip.id] = sound;
        return true;
    }

    /// <summary>Raylib converts the float samples into a buffer of its own, so they need to stay pinned only for the call.</summary>
    static Sound Upload(AudioClip clip)
    {
        fixed (float* samples = clip.samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples.Length,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            return RL.LoadSoundFromWave(wave);
        }
    }

    static void Release(Voice voice)
    {
        RL.StopSound(voice.sound);
        RL.UnloadSoundAlias(voice.sound);
    }

    /// <summary>Frees every voice before the sounds they alias, then closes the device.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        foreach (var voice in voices.Values)
            Release(voice);
        voices.Clear();
        foreach (var sound in soundsByClip.Values)
            RL.UnloadSound(sound);
        soundsByClip.Clear();
        RL.CloseAudioDevice();
    }

    readonly record struct Voice(Sound sound, bool loop);
}
