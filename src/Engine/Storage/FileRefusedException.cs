namespace BrikHill.Engine.Storage;

/// <summary>A file <see cref="BoundedFile"/> would not read: not a regular file, or larger than its limit.</summary>
public sealed class FileRefusedException(string message) : IOException(message);
