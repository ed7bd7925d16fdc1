using BrikHill.Engine.Diagnostics;

namespace BrikHill.Bench;

/// <summary>
/// Keeps the game's error lines and only counts the others: the game logs hundreds of lines a
/// generated level, and a long run that kept them would grow the heap it is weighing.
/// </summary>
internal sealed class ErrorLogSink : ILogSink
{
    readonly List<string> errors = [];

    public IReadOnlyList<string> Errors => errors;

    public long InformationLines { get; private set; }

    public void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
        else
            InformationLines += 1;
    }
}
