using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Patterns;

/// <summary>Small pattern templates built in code, the way the content factory builds them.</summary>
internal static class PatternTemplates
{
    /// <summary>A custom-spline template whose spline, on a child, runs through the given local points; its cache saved.</summary>
    public static PatternCustomSpline CustomSpline(string name, Vector3[] points, float entryHeight = 0f, float exitHeight = 0f)
    {
        var pattern = GameObject.CreateTemplate(name).AddComponent<PatternCustomSpline>();
        var spline = new GameObject("Spline", pattern.transform).AddComponent<Spline>();
        spline.space = SplineSpace.Local;
        spline.SetPoints([.. points.Select(p => new SplinePoint(p))], SplineSpace.Local);
        pattern.Spline = spline;
        pattern.EntryHeight = entryHeight;
        pattern.ExitHeight = exitHeight;
        pattern.SavePoints();
        return pattern;
    }

    /// <summary>A ground piece running <paramref name="length"/> units straight ahead from its origin.</summary>
    public static PatternCustomSpline Straight(string name, float length, float entryHeight = 0f, float exitHeight = 0f) =>
        CustomSpline(name, [Vector3.Zero, new(0f, 0f, length)], entryHeight, exitHeight);

    public static PatternOffSpline OffSpline(string name) => GameObject.CreateTemplate(name).AddComponent<PatternOffSpline>();

    /// <summary>Adds a child holding a level object of type <typeparamref name="T"/> and rebuilds the pattern's lists.</summary>
    public static Pattern Holding<T>(this Pattern pattern) where T : LevelObject, new()
    {
        new GameObject(typeof(T).Name, pattern.transform).AddComponent<T>();
        pattern.UpdateLevelObjectList();
        return pattern;
    }

    public static PatternData Data(this Pattern pattern) => new() { Pattern = pattern };
}
