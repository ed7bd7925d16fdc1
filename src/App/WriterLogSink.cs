using BrikHill.Engine.Diagnostics;

namespace BrikHill.App;

/// <summary>Writes information lines to one writer and errors to another: the command's own streams, or one stream for both so a tool's output holds only its result.</summary>
public sealed class WriterLogSink(TextWriter output, TextWriter error) : ILogSink
{
    public void Write(LogLevel level, string line) => (level == LogLevel.Error ? error : output).WriteLine(line);
}
