namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>A name written in a content file, with where it was written, so a name that resolves to nothing is reported there.</summary>
public sealed record NameRef(string Name, string File, string Path)
{
    public ContentError Fault(string message) => new(File, Path, message);
}
