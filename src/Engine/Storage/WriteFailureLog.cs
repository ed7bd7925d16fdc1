using BrikHill.Engine.Diagnostics;

namespace BrikHill.Engine.Storage;

/// <summary>
/// Reports a file that keeps failing to be written once, when the failures start, and once more
/// when a write works again, rather than at every try: preferences are tried every frame.
/// </summary>
public sealed class WriteFailureLog
{
    bool failing;

    public void Failed(string line)
    {
        if (!failing)
            Log.Error(line);
        failing = true;
    }

    public void Worked(string line)
    {
        if (failing)
            Log.Info(line);
        failing = false;
    }
}
