namespace BrikHill.Game.Level.Authored;

/// <summary>What loading a content folder gave: the content when every file is sound, else every fault found.</summary>
public sealed class LevelContentResult
{
    internal LevelContentResult(LevelContent? content, IReadOnlyList<ContentError> errors)
    {
        Content = content;
        Errors = errors;
    }

    /// <summary>Null when any file has a fault: a level is never built from half-sound content.</summary>
    public LevelContent? Content { get; }

    public IReadOnlyList<ContentError> Errors { get; }

    public bool Succeeded => Content is not null;
}
