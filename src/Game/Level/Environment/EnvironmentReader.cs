using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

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

    static readonly Color DefaultColour = new(0.75f, 0.75f, 0.75f);

    static readonly Dictionary<string, SceneryShape> Shapes = Enum.GetValues<SceneryShape>()
        .ToDictionary(shape => shape.ToString().ToLowerInvariant(), StringComparer.Ordinal);

    public static EnvironmentSet? Read(string path) =>
        LoggedContentFile.Read(path, "that environment set is left out", root => new EnvironmentSet(
            root.Required("name")?.AsName() ?? Path.GetFileNameWithoutExtension(path),
            ReadIcon(root.Required("icon")),
            ReadParts(root.Required("parts"))));

    static ZoneIcon ReadIcon(ContentNode? icon)
    {
        if (icon is null || !icon.ExpectObject())
            return ZoneIcon.Plain;
        var result = new ZoneIcon(icon.Required("color")?.AsColour() ?? ZoneIcon.Plain.Color, icon.Field("sprite")?.AsText());
        icon.RejectUnknownFields();
        return result;
    }

    static List<SceneryPart> ReadParts(ContentNode? list) =>
        list is null ? [] : [.. list.Items().Where(part => part.ExpectObject()).Select(ReadPart)];

    static SceneryPart ReadPart(ContentNode part)
    {
        var (count, step) = ReadRepeat(part.Field("repeat"));
        var result = new SceneryPart(
            part.Required("shape")?.AsOneOf(Shapes) ?? SceneryShape.Cube,
            part.Required("color")?.AsColour() ?? DefaultColour,
            part.Field("emission")?.AsColour() ?? Color.black,
            part.OptionalVector("position", Vector3.Zero),
            part.OptionalVector("rotation", Vector3.Zero),
            ReadScale(part.Field("scale")),
            count,
            step,
            part.Field("mirror")?.AsFlag() ?? false);
        part.RejectUnknownFields();
        return result;
    }

    static Vector3 ReadScale(ContentNode? node)
    {
        if (node?.AsVector() is not { } scale)
            return Vector3.One;
        if (scale.X > 0f && scale.Y > 0f && scale.Z > 0f)
            return scale;
        node.Error("must be a list of three numbers above 0");
        return Vector3.One;
    }

    static (int Count, Vector3 Step) ReadRepeat(ContentNode? repeat)
    {
        if (repeat is null || !repeat.ExpectObject())
            return (1, Vector3.Zero);
        var result = (ReadCount(repeat.Field("count")), repeat.OptionalVector("step", Vector3.Zero));
        repeat.RejectUnknownFields();
        return result;
    }

    static int ReadCount(ContentNode? node)
    {
        if (node?.AsInteger(1) is not { } count)
            return 1;
        if (count <= MaxCopies)
            return count;
        node.Error($"must be from 1 to {MaxCopies}, not {count}");
        return 1;
    }
}
