namespace BrikHill.Game.Level.Authored;

/// <summary>One fault in a content file: the file, where in it (a path such as <c>patterns[3].objects[2].height</c>) and what is wrong.</summary>
public sealed record ContentError(string File, string Path, string Message)
{
    public override string ToString() => Path.Length == 0 ? $"{File}: {Message}" : $"{File}: {Path}: {Message}";
}
