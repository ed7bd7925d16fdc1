namespace BrikHill.Engine.Audio;

/// <summary>A mono sound held in memory as samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 22050;

    static int lastId;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        this.name = name;
        this.samples = samples;
        frequency = sampleRate;
        id = Interlocked.Increment(ref lastId);
    }

    public string name { get; }

    /// <summary>Unique per clip, for a backend to key its loaded sounds by.</summary>
    public int id { get; }

    public float[] samples { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float length => samples.Length / (float)frequency;
}
