using BrikHill.Engine.Diagnostics;

namespace BrikHill.App;

/// <summary>
/// Writes information lines to one writer and errors to another: the command's own streams, or one
/// stream for both so a tool's output holds only its result. Trace lines go with the information
/// only when asked for: a generated level traces every pattern it places.
/// </summary>
public sealed class WriterLogSink(TextWriter output, TextWriter error, bool showTraces = false) : ILogSink
{
    public void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            error.WriteLine(line);
        else if (level == LogLevel.Information || showTraces)
            output.WriteLine(line);
    }
}
