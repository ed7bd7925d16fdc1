using BrikHill.Engine.Storage;
using Microsoft.Win32.SafeHandles;

namespace BrikHill.Game.Tests.Support;

/// <summary>The disk itself until <see cref="Failing"/> is set; then every flush fails as a dying drive's does.</summary>
public sealed class FailingDisk : IFileSync
{
    public bool Failing { get; set; }

    public void FlushFile(SafeFileHandle file)
    {
        if (Failing)
            throw new IOException("Input/output error");
        SystemFileSync.Instance.FlushFile(file);
    }

    public void FlushFolder(string folder)
    {
        if (Failing)
            throw new IOException("Input/output error");
        SystemFileSync.Instance.FlushFolder(folder);
    }
}
