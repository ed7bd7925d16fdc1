namespace BrikHill.Engine.Storage;

/// <summary>
/// A file-size limit (<c>ulimit -f</c>) kills a process that writes past it (SIGXFSZ) unless the
/// signal is ignored; ignored, the write fails with EFBIG, an <see cref="IOException"/> the
/// writers report and recover from like a full disk.
/// </summary>
public static class FileSizeLimit
{
    /// <summary>For the whole process: call once at start, before anything is written.</summary>
    public static void FailWritesInsteadOfStopping() => LinuxCalls.IgnoreFileSizeSignal();
}
