namespace BrikHill.Bench;

/// <summary>Frames of play, each with its time and the bytes it allocated, and the autoplay input's share of those.</summary>
internal sealed class PlayFrames(int capacity)
{
    readonly List<double> seconds = new(capacity);
    readonly List<long> bytes = new(capacity);
    long inputBytes;

    public int Count => seconds.Count;

    /// <summary>Races that ended within the frames.</summary>
    public int Races { get; set; }

    public double FramesPerSecond => Count / seconds.Sum();

    public double MeanBytes => bytes.Average();

    public long WorstBytes => bytes.Max();

    public double MeanInputBytes => inputBytes / (double)Count;

    public int AllocatingFrames => bytes.Count(b => b > 0);

    public void Add(double frameSeconds, long frameBytes, long frameInputBytes)
    {
        seconds.Add(frameSeconds);
        bytes.Add(frameBytes);
        inputBytes += frameInputBytes;
    }
}
