using System.Globalization;
using System.Numerics;
using System.Text;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>
/// A control point as content writes it: <c>position</c>, <c>tangent</c> and <c>tangent2</c> (the
/// back and front handle positions; saved copies only, authored points get the track's), and
/// optionally <c>normal</c>, <c>size</c>, <c>color</c> ("#RRGGBB" or "#RRGGBBAA") and <c>type</c>.
/// </summary>
internal static class SplinePointJson
{
    static readonly Dictionary<string, SplinePointType> TypeNames = new(StringComparer.Ordinal)
    {
        ["smooth-mirrored"] = SplinePointType.SmoothMirrored,
        ["smooth-free"] = SplinePointType.SmoothFree,
        ["broken"] = SplinePointType.Broken,
    };

    public static SplinePoint? Read(ContentNode node, bool withHandles)
    {
        if (!node.ExpectObject())
            return null;
        var position = node.Required("position")?.AsVector();
        var tangent = withHandles ? node.Required("tangent")?.AsVector() : null;
        var tangent2 = withHandles ? node.Required("tangent2")?.AsVector() : null;
        var normal = node.OptionalVector("normal", Vector3.UnitY);
        var size = node.OptionalNumber("size", 1f, NumberRule.Positive);
        var color = node.Field("color")?.AsColour() ?? Color.white;
        var type = node.Field("type")?.AsOneOf(TypeNames) ?? SplinePointType.SmoothMirrored;
        node.RejectUnknownFields();
        if (position is not { } p || (withHandles && (tangent is null || tangent2 is null)))
            return null;
        return new SplinePoint(type, p, color, normal, size, tangent ?? p, tangent2 ?? p);
    }

    /// <summary>One point on one line; fields at their defaults are left out.</summary>
    public static string Write(SplinePoint point)
    {
        var text = new StringBuilder("{ ");
        text.Append($"\"position\": {Vector(point.position)}, \"tangent\": {Vector(point.tangent)}, \"tangent2\": {Vector(point.tangent2)}");
        if (!Near(point.normal, Vector3.UnitY))
            text.Append($", \"normal\": {Vector(point.normal)}");
        if (MathF.Abs(point.size - 1f) > Tolerance)
            text.Append($", \"size\": {Number(point.size)}");
        if (point.color != Color.white)
            text.Append($", \"color\": \"{Hex(point.color)}\"");
        if (point.type != SplinePointType.SmoothMirrored)
            text.Append($", \"type\": \"{TypeNames.First(pair => pair.Value == point.type).Key}\"");
        return text.Append(" }").ToString();
    }

    /// <summary>Whether two point lists describe the same spline, to the precision content is written with.</summary>
    public static bool Same(IReadOnlyList<SplinePoint> a, IReadOnlyList<SplinePoint> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (!Near(a[i].position, b[i].position) || !Near(a[i].tangent, b[i].tangent) || !Near(a[i].tangent2, b[i].tangent2) ||
                !Near(a[i].normal, b[i].normal) || MathF.Abs(a[i].size - b[i].size) > Tolerance || Hex(a[i].color) != Hex(b[i].color))
                return false;
        }
        return true;
    }

    // Points are written with four decimals; anything closer than this is the same point.
    const float Tolerance = 1e-3f;

    static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= Tolerance;

    static string Vector(Vector3 v) => $"[{Number(v.X)}, {Number(v.Y)}, {Number(v.Z)}]";

    static string Number(float value)
    {
        var rounded = Math.Round(value, 4);
        return (rounded == 0 ? 0 : rounded).ToString("0.####", CultureInfo.InvariantCulture);
    }

    static string Hex(Color c)
    {
        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
        return $"#{Byte(c.r):X2}{Byte(c.g):X2}{Byte(c.b):X2}{Byte(c.a):X2}";
    }
}
