using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>Pattern names as files write them, kept with where they were written.</summary>
internal static class NameRefs
{
    public static NameRef? Read(ContentNode? node) => node?.AsText() is { } name ? new NameRef(name, node.File, node.Path) : null;

    public static List<NameRef> ReadList(ContentNode? node) =>
        node is null ? [] : [.. node.Items().Select(Read).OfType<NameRef>()];
}
