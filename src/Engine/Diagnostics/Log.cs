namespace BrikHill.Engine.Diagnostics;

/// <summary>Where log lines go. The default writes information to stdout and errors to stderr, and drops traces and lines the console does not take.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}

public enum LogLevel
{
    Information,
    Error,
    /// <summary>
    /// Debug lines: step-by-step traces of a piece of work (the level generator's) and what a
    /// developer follows (the palette chosen, the kit's calls). Kept by recording sinks, left off
    /// the console unless asked for.
    /// </summary>
    Trace,
}

/// <summary>
/// The plain-line log: information, error and trace lines. Lines go to the sink of the runtime
/// running on this thread, or to the console when none runs.
/// </summary>
public static class Log
{
    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Trace(string line) => Write(LogLevel.Trace, line);

    static void Write(LogLevel level, string line)
    {
        var sink = Hosting.Runtime.CurrentOrNull?.LogSink ?? ConsoleLogSink.Instance;
        sink.Write(level, line);
    }
}

public sealed class ConsoleLogSink : ILogSink
{
    public static readonly ConsoleLogSink Instance = new();

    public void Write(LogLevel level, string line)
    {
        try
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine(line);
            else if (level == LogLevel.Information)
                Console.Out.WriteLine(line);
        }
        catch (IOException)
        {
            // A console that takes no more (a full disk, a closed terminal) loses the line, not the run.
        }
    }
}

/// <summary>Keeps every line, optionally passing them on; tests read it.</summary>
public sealed class RecordingLogSink(ILogSink? next = null) : ILogSink
{
    readonly List<(LogLevel Level, string Line)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Line)> Lines => lines;

    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);

    public void Write(LogLevel level, string line)
    {
        lines.Add((level, line));
        next?.Write(level, line);
    }
}
