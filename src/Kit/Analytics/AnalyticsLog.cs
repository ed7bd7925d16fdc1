using BrikHill.Engine.Diagnostics;

namespace BrikHill.Kit.Analytics;

/// <summary>
/// Appends reports to the analytics file, one line each. A log only grows, so lines are appended
/// rather than the file rewritten: a crash can tear at most the last line, and the next line
/// then starts on a line of its own. A failing disk is reported once until it works again.
/// </summary>
internal sealed class AnalyticsLog(string path, IKitClock clock)
{
    public const string FileName = "analytics.jsonl";

    bool failing;

    public void Append(string name, IEnumerable<KeyValuePair<string, object>> properties, string? type = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null)
    {
        var line = AnalyticsLine.Format(clock.UtcNow, name, properties, type, backEnds);
        try
        {
            // Closed before it counts as written: the buffered line reaches the file only then.
            using (var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read))
            {
                if (EndsInsideALine(stream))
                    stream.WriteByte((byte)'\n');
                stream.Write(line);
            }
            failing = false;
        }
        // .NET reports a write past the file-size limit (EFBIG) as an argument out of range.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            if (!failing)
                Log.Error($"Analytics event '{name}' could not be written to {path} ({e.Message}); the game goes on.");
            failing = true;
        }
    }

    /// <summary>Leaves the stream at its end.</summary>
    static bool EndsInsideALine(FileStream stream)
    {
        if (stream.Length == 0)
            return false;
        stream.Seek(-1, SeekOrigin.End);
        var last = stream.ReadByte();
        stream.Seek(0, SeekOrigin.End);
        return last != '\n';
    }
}
