using System.Text;

namespace BrikHill.App;

/// <summary>
/// Passes text on to a stream of the process until a write to it fails (a full disk, a closed
/// terminal or pipe), then drops everything without trying again: such a stream seldom comes back,
/// and each try would cost an exception. <see cref="Failure"/> keeps the first failure.
/// </summary>
public sealed class DroppingWriter(TextWriter inner) : TextWriter
{
    readonly Lock gate = new();

    public IOException? Failure { get; private set; }

    public override Encoding Encoding => inner.Encoding;

    public override IFormatProvider FormatProvider => inner.FormatProvider;

    public override void Write(char value) => Pass(value, static (writer, text) => writer.Write(text));

    public override void Write(string? value) => Pass(value, static (writer, text) => writer.Write(text));

    public override void Write(char[] buffer, int index, int count) =>
        Pass((buffer, index, count), static (writer, part) => writer.Write(part.buffer, part.index, part.count));

    public override void WriteLine() => Pass(0, static (writer, _) => writer.WriteLine());

    // Whole, so a line is one write to the stream.
    public override void WriteLine(string? value) => Pass(value, static (writer, text) => writer.WriteLine(text));

    public override void Flush() => Pass(0, static (writer, _) => writer.Flush());

    void Pass<T>(T value, Action<TextWriter, T> write)
    {
        lock (gate)
        {
            if (Failure is not null)
                return;
            try
            {
                write(inner, value);
            }
            catch (IOException e)
            {
                Failure = e;
            }
        }
    }
}
