namespace BrikHill.Engine.Audio;

/// <summary>
/// Sounds made in code, so the game ships no audio files: tones with a sliding pitch, clicks,
/// pops, noise bursts and short melodies, each with a short fade in and a decay.
/// </summary>
public static class ClipSynth
{
    public enum Wave
    {
        Sine,
        Square,
        Triangle,
    }

    /// <summary>A tone sliding from one pitch to another, fading out by <paramref name="decay"/> (0 none, higher faster).</summary>
    public static AudioClip Chirp(string name, float fromHz, float toHz, float seconds, float volume = 0.5f, Wave wave = Wave.Sine, float decay = 3f)
    {
        var samples = new float[SampleCount(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)samples.Length;
            var hz = fromHz + (toHz - fromHz) * t;
            phase += hz / AudioClip.DefaultSampleRate;
            samples[i] = (float)(Shape(wave, phase) * volume * Envelope(i, samples.Length, decay));
        }
        return new AudioClip(name, samples);
    }

    /// <summary>A very short bright tick.</summary>
    public static AudioClip Click(string name, float hz = 2400f, float volume = 0.4f) => Chirp(name, hz, hz * 0.6f, 0.03f, volume, Wave.Square, 8f);

    /// <summary>A round falling blip.</summary>
    public static AudioClip Pop(string name, float hz = 700f, float volume = 0.5f) => Chirp(name, hz * 1.6f, hz, 0.09f, volume, Wave.Sine, 5f);

    /// <summary>A burst of noise, drawn from a fixed seed so the clip is the same on every run.</summary>
    public static AudioClip Noise(string name, float seconds, float volume = 0.3f, int seed = 1)
    {
        var samples = new float[SampleCount(seconds)];
        var state = (uint)seed | 1u;
        for (var i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (state / (double)uint.MaxValue) * 2.0 - 1.0;
            samples[i] = (float)(white * volume * Envelope(i, samples.Length, 4f));
        }
        return new AudioClip(name, samples);
    }

    /// <summary>Notes one after the other, each given as (frequency in Hz, seconds).</summary>
    public static AudioClip Melody(string name, IReadOnlyList<(float Hz, float Seconds)> notes, float volume = 0.45f, Wave wave = Wave.Triangle)
    {
        var total = 0;
        foreach (var note in notes)
            total += SampleCount(note.Seconds);
        var samples = new float[total];
        var offset = 0;
        foreach (var (hz, seconds) in notes)
        {
            var count = SampleCount(seconds);
            for (var i = 0; i < count; i++)
            {
                var phase = i * (double)hz / AudioClip.DefaultSampleRate;
                samples[offset + i] = (float)(Shape(wave, phase) * volume * Envelope(i, count, 2.5f));
            }
            offset += count;
        }
        return new AudioClip(name, samples);
    }

    static int SampleCount(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A clip lasts more than 0 s.");
        return Math.Max(1, (int)(seconds * AudioClip.DefaultSampleRate));
    }

    static double Shape(Wave wave, double phase)
    {
        var cycle = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Square => cycle < 0.5 ? 1.0 : -1.0,
            Wave.Triangle => 4.0 * Math.Abs(cycle - 0.5) - 1.0,
            _ => Math.Sin(cycle * Math.Tau),
        };
    }

    /// <summary>A 5 ms fade in against clicks, then an exponential decay.</summary>
    static double Envelope(int index, int count, float decay)
    {
        var attack = Math.Min(1.0, index / (0.005 * AudioClip.DefaultSampleRate));
        var t = index / (double)count;
        return attack * Math.Exp(-decay * t) * (1.0 - t * t * t);
    }
}
