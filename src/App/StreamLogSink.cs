using BrikHill.Engine.Diagnostics;

namespace BrikHill.App;

/// <summary>Writes every log line to one stream, so a tool's standard output holds only its result.</summary>
public sealed class StreamLogSink(TextWriter stream) : ILogSink
{
    public void Write(LogLevel level, string line) => stream.WriteLine(line);
}
