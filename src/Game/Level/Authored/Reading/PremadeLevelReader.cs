using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>
/// Reads a premade level file: optional <c>start</c> and <c>end</c> pattern names, and
/// <c>sections</c>, each with a ground <c>pattern</c>, optional <c>aerialFloors</c> (default 0) and
/// <c>aerialPatterns</c> (the floors' choice; empty lets any aerial pattern of the library be used).
/// </summary>
internal static class PremadeLevelReader
{
    public static PremadeLevelDefinition Read(ContentNode root, int index)
    {
        var start = NameRefs.Read(root.Field("start"));
        var sections = new List<PremadeSectionDefinition>();
        if (root.Required("sections") is { } list)
        {
            var items = list.Items();
            if (items.Count == 0 && list.Kind == System.Text.Json.JsonValueKind.Array)
                list.Error("must hold at least one section");
            foreach (var item in items)
            {
                if (ReadSection(item) is { } section)
                    sections.Add(section);
            }
        }
        var end = NameRefs.Read(root.Field("end"));
        return new PremadeLevelDefinition(index, root.File, start, sections, end);
    }

    static PremadeSectionDefinition? ReadSection(ContentNode node)
    {
        if (!node.ExpectObject())
            return null;
        var pattern = NameRefs.Read(node.Required("pattern"));
        var floors = node.OptionalInteger("aerialFloors", 0, 0);
        var aerials = NameRefs.ReadList(node.Field("aerialPatterns"));
        node.RejectUnknownFields();
        return pattern is null ? null : new PremadeSectionDefinition(pattern, floors, aerials);
    }
}
