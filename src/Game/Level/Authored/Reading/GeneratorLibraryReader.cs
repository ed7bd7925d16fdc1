using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>
/// Reads the generator's library file: five lists of pattern names, <c>startingLinePatterns</c>,
/// <c>startingBricks</c>, <c>finishLinePatterns</c>, <c>premadePatterns</c> and <c>aerialPatterns</c>.
/// A name may appear more than once, which makes it likelier to be drawn.
/// </summary>
internal static class GeneratorLibraryReader
{
    public static GeneratorLibraryDefinition Read(ContentNode root) => new(
        root.File,
        List(root, "startingLinePatterns"),
        List(root, "startingBricks"),
        List(root, "finishLinePatterns"),
        List(root, "premadePatterns"),
        List(root, "aerialPatterns"));

    // Every list is drawn from at random, and a draw from an empty list has nothing to give.
    static List<NameRef> List(ContentNode root, string field)
    {
        var node = root.Required(field);
        var names = NameRefs.ReadList(node);
        if (node is { Kind: System.Text.Json.JsonValueKind.Array } && node.Items().Count == 0)
            node.Error("must name at least one pattern");
        return names;
    }
}
