using System.Numerics;
using System.Text.Json;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// Reads an environment set file: an object with a "name", an "icon" ({ "color", optional "sprite" })
/// and a list of scenery "parts". A part has a "shape" and a "color", and may have an "emission",
/// a "position", a "rotation" and a "scale" (each [x, y, z]), a "repeat" ({ "count", "step" }) and
/// "mirror". A faulty field takes its default, a faulty part is left out, and a file that cannot be
/// read gives no set.
/// </summary>
public static class EnvironmentReader
{
    /// <summary>The most copies one part may make, which bounds what a typing slip can cost.</summary>
    public const int MaxCopies = 200;

    const string LeftOut = "that environment set is left out";

    static readonly Color DefaultColour = new(0.75f, 0.75f, 0.75f);

    static readonly HashSet<string> RootFields = new(["name", "icon", "parts"], StringComparer.Ordinal);
    static readonly HashSet<string> IconFields = new(["color", "sprite"], StringComparer.Ordinal);
    static readonly HashSet<string> PartFields = new(["shape", "color", "emission", "position", "rotation", "scale", "repeat", "mirror"], StringComparer.Ordinal);
    static readonly HashSet<string> RepeatFields = new(["count", "step"], StringComparer.Ordinal);

    static readonly Dictionary<string, SceneryShape> Shapes = Enum.GetValues<SceneryShape>()
        .ToDictionary(shape => shape.ToString().ToLowerInvariant(), StringComparer.Ordinal);

    public static EnvironmentSet? Read(string path)
    {
        using var document = ContentFields.Parse(path, LeftOut);
        if (document is null)
            return null;
        var file = new ContentFields(path);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            file.ReportFile("the file must hold an object with 'name', 'icon' and 'parts'", LeftOut);
            return null;
        }
        file.ReportUnknown(root, "", RootFields);
        var name = file.Text(root, "", "name", Path.GetFileNameWithoutExtension(path));
        return new EnvironmentSet(name, ReadIcon(file, root), ReadParts(file, root));
    }

    static ZoneIcon ReadIcon(ContentFields file, JsonElement root)
    {
        if (!file.TryGetOfKind(root, "", "icon", JsonValueKind.Object, "a plain white icon is used", out var icon))
            return ZoneIcon.Plain;
        file.ReportUnknown(icon, "icon", IconFields);
        return new ZoneIcon(file.Colour(icon, "icon", "color", ZoneIcon.Plain.color), file.OptionalText(icon, "icon", "sprite"));
    }

    static List<SceneryPart> ReadParts(ContentFields file, JsonElement root)
    {
        var parts = new List<SceneryPart>();
        if (!file.TryGetOfKind(root, "", "parts", JsonValueKind.Array, "no scenery is shown", out var list))
            return parts;
        var index = 0;
        foreach (var entry in list.EnumerateArray())
        {
            var field = $"parts[{index}]";
            if (entry.ValueKind == JsonValueKind.Object)
                parts.Add(ReadPart(file, entry, field));
            else
                file.Report(field, "must be an object", "that part is left out");
            index++;
        }
        return parts;
    }

    static SceneryPart ReadPart(ContentFields file, JsonElement part, string field)
    {
        file.ReportUnknown(part, field, PartFields);
        var (count, step) = ReadRepeat(file, part, field);
        return new SceneryPart(
            ReadShape(file, part, field),
            file.Colour(part, field, "color", DefaultColour),
            file.Colour(part, field, "emission", Color.black, required: false),
            file.Vector(part, field, "position", Vector3.Zero),
            file.Vector(part, field, "rotation", Vector3.Zero),
            file.Vector(part, field, "scale", Vector3.One, positive: true),
            count,
            step,
            file.Flag(part, field, "mirror", false));
    }

    static SceneryShape ReadShape(ContentFields file, JsonElement part, string field)
    {
        var name = file.Text(part, field, "shape", "cube");
        if (Shapes.TryGetValue(name, out var shape))
            return shape;
        file.Report(ContentFields.Field(field, "shape"), $"must be one of {string.Join(", ", Shapes.Keys)}", "cube is used");
        return SceneryShape.Cube;
    }

    static (int Count, Vector3 Step) ReadRepeat(ContentFields file, JsonElement part, string field)
    {
        if (!file.TryGetOfKind(part, field, "repeat", JsonValueKind.Object, "one copy is placed", out var repeat, required: false))
            return (1, Vector3.Zero);
        var owner = ContentFields.Field(field, "repeat");
        file.ReportUnknown(repeat, owner, RepeatFields);
        return (file.Whole(repeat, owner, "count", 1, 1, MaxCopies), file.Vector(repeat, owner, "step", Vector3.Zero));
    }
}
