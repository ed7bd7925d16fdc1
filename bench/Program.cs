/*
 * Runs the named benches, or all of them when no name is given, writing to standard output. They
 * run in table order whatever the order of the arguments, and a repeated name runs once.
 */
using BrikHill.Bench;
using BrikHill.Engine.Backends.Raylib.Rendering;

// The figures the engine is watched by; run in Release: dotnet run -c Release --project bench [-- name ...]
var report = Console.Out;
(string Name, Action<TextWriter> Run)[] benches =
[
    ("frameloop", FrameLoopBench.Run),
    ("tweens", TweenBench.Run),
    ("spline", SplineBench.Run),
    ("physics", PhysicsBench.Run),
    ("levels", LevelBench.Run),
    ("characters", CharactersBench.Run),
    ("render", RenderBench.Run),
];
// Names are checked before anything runs, so a typo exits with 1 at once.
var unknown = args.Where(a => !benches.Any(b => b.Name == a)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown bench {string.Join(", ", unknown)}; the benches are {string.Join(", ", benches.Select(b => b.Name))}.");
    return 1;
}
report.WriteLine($"BrikHill bench, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
foreach (var (name, run) in benches)
{
    if (args.Length == 0 || args.Contains(name))
        run(report);
}
return 0;
