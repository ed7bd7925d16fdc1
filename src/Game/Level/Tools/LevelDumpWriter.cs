/*
 * Builds the JSON by hand in a single StringBuilder, so field order and line breaks are fixed by
 * the code. Write prints the scene's header, flattens the hierarchy into a list of patterns with
 * CollectPatterns, and has WritePattern print each. WritePattern in turn gathers the pattern's own
 * objects with CollectObjects and prints them through WriteObject. Every string goes through Text
 * and every coordinate through Number, which keep the output valid and repeatable.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Tools;

/// <summary>
/// A loaded level scene as JSON: the track spline's points (generated levels), then every placed
/// pattern in hierarchy order with its floor (0 on the ground, 1 for the first aerial floor...)
/// and the objects it holds that are drawn or collide. World coordinates rounded to 3 decimals,
/// rotations as unit quaternions [x, y, z, w] with w not negative, so equal scenes print equal text.
/// </summary>
internal static class LevelDumpWriter
{
    public static string Write(int screenLevel, Scene scene)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append($"  \"level\": {screenLevel},\n");
        text.Append($"  \"scene\": {Text(scene.name)},\n");
        text.Append($"  \"buildIndex\": {scene.buildIndex},\n");
        // Without a generator or a spline the "track" field is left out altogether, not written as
        // empty.
        if (FindGenerator(scene)?.Spline is { } track)
            text.Append($"  \"track\": [{string.Join(", ", track.GetPoints(SplineSpace.World).Select(p => Vector(p.position)))}],\n");
        var patterns = new List<(Pattern Pattern, int Floor)>();
        foreach (var root in scene.GetRootGameObjects())
            CollectPatterns(root.transform, 0, patterns);
        text.Append("  \"patterns\": [");
        for (var i = 0; i < patterns.Count; i++)
        {
            text.Append(i == 0 ? "\n" : ",\n");
            WritePattern(text, patterns[i].Pattern, patterns[i].Floor);
        }
        text.Append(patterns.Count == 0 ? "]\n" : "\n  ]\n");
        return text.Append("}\n").ToString();
    }

    static LevelGenerator? FindGenerator(Scene scene) =>
        scene.GetRootGameObjects().Select(root => root.GetComponentInChildren<LevelGenerator>(includeInactive: true)).FirstOrDefault(g => g is not null);

    /// <summary>
    /// Depth first, parent before children. The floor is passed by value, so it rises only below a
    /// pattern: a pattern under a ground pattern gets 1, while its parent's siblings still get 0.
    /// Plain nodes between them do not count.
    /// </summary>
    static void CollectPatterns(Transform node, int floor, List<(Pattern, int)> found)
    {
        if (node.GetComponent<Pattern>() is { } pattern)
        {
            found.Add((pattern, floor));
            floor++;
        }
        foreach (var child in node.Children)
            CollectPatterns(child, floor, found);
    }

    static void WritePattern(StringBuilder text, Pattern pattern, int floor)
    {
        var t = pattern.transform;
        var kind = pattern is PatternCustomSpline ? "custom-spline" : "off-spline";
        text.Append($"    {{ \"name\": {Text(pattern.name)}, \"kind\": \"{kind}\", \"floor\": {floor}, \"position\": {Vector(t.position)}, \"rotation\": {Rotation(t.rotation)},\n");
        text.Append("      \"objects\": [");
        var objects = new List<(string Path, GameObject Object)>();
        // Starts at the children, so the pattern's own node is not among its objects and paths
        // begin with the child's name.
        foreach (var child in t.Children)
            CollectObjects(child, child.gameObject.name, objects);
        for (var i = 0; i < objects.Count; i++)
        {
            text.Append(i == 0 ? "\n" : ",\n");
            WriteObject(text, objects[i].Path, objects[i].Object);
        }
        text.Append(objects.Count == 0 ? "] }" : "\n      ] }");
    }

    // Stops at a nested pattern: a floor is listed as a pattern of its own.
    static void CollectObjects(Transform node, string path, List<(string, GameObject)> found)
    {
        if (node.GetComponent<Pattern>() is not null)
            return;
        // A tag other than Untagged is enough to list a node that neither draws nor collides.
        // Children are visited even when the node is not listed, and its name stays in their
        // paths.
        if (node.GetComponent<MeshRenderer>() is not null || node.GetComponent<Collider>() is not null || !node.gameObject.CompareTag(GameObject.Untagged))
            found.Add((path, node.gameObject));
        foreach (var child in node.Children)
            CollectObjects(child, $"{path}/{child.gameObject.name}", found);
    }

    static void WriteObject(StringBuilder text, string path, GameObject go)
    {
        var t = go.transform;
        // Listed objects without a collider, such as purely drawn ones, come out as "none".
        var collider = go.GetComponent<Collider>() switch
        {
            null => "none",
            { isTrigger: true } => "trigger",
            _ => "solid",
        };
        // The flag is spelled out because interpolating a bool would print True or False, which
        // JSON does not accept.
        text.Append($"        {{ \"path\": {Text(path)}, \"tag\": {Text(go.tag)}, \"layer\": {go.layer}, \"active\": {(go.activeInHierarchy ? "true" : "false")}, ");
        text.Append($"\"collider\": \"{collider}\", \"position\": {Vector(t.position)}, \"rotation\": {Rotation(t.rotation)}, \"scale\": {Vector(t.lossyScale)} }}");
    }

    /// <summary>
    /// Serializing adds the quotes and escapes characters that would break the JSON.
    /// </summary>
    static string Text(string value) => JsonSerializer.Serialize(value);

    static string Vector(Vector3 v) => $"[{Number(v.X)}, {Number(v.Y)}, {Number(v.Z)}]";

    static string Rotation(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // A quaternion and its negation are the same rotation, so one sign is picked: [0, -0.6, 0,
        // -0.8] is printed as [0, 0.6, 0, 0.8].
        if (q.W < 0f)
            q = Quaternion.Negate(q);
        return $"[{Number(q.X)}, {Number(q.Y)}, {Number(q.Z)}, {Number(q.W)}]";
    }

    static string Number(float value)
    {
        // Halves round outward: 0.0625 gives 0.063, where the default rounding to even would give
        // 0.062.
        var rounded = Math.Round((double)value, 3, MidpointRounding.AwayFromZero);
        // A small negative such as -0.0004 rounds to negative zero, which would print as "-0"; it
        // is replaced by plain zero. The invariant culture keeps the decimal point, since a comma
        // would split the number in two.
        return (rounded == 0 ? 0 : rounded).ToString("0.###", CultureInfo.InvariantCulture);
    }
}
