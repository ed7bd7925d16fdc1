using Microsoft.Win32.SafeHandles;

namespace BrikHill.Engine.Storage;

/// <summary>How <see cref="AtomicFile"/> gets written bytes onto the disk; a test stands in a disk that fails.</summary>
public interface IFileSync
{
    /// <summary>Throws an <see cref="IOException"/> when the file's bytes may not be on the disk.</summary>
    void FlushFile(SafeFileHandle file);

    /// <summary>Makes a rename in the folder last; throws an <see cref="IOException"/> when it may not.</summary>
    void FlushFolder(string folder);
}
