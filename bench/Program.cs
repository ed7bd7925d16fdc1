using BrikHill.Bench;
using BrikHill.Bench.Bare;

// The figures the engine is watched by; run in Release: dotnet run -c Release --project bench [-- name ...]
// With no name every bench runs but the soak, which takes minutes and is run by name; the table comes last.
var report = Console.Out;
(string Name, bool ByDefault, Func<TextWriter, int> Run)[] benches =
[
    ("frameloop", true, Figures(FrameLoopBench.Run)),
    ("tweens", true, Figures(TweenBench.Run)),
    ("spline", true, Figures(SplineBench.Run)),
    ("physics", true, Figures(PhysicsBench.Run)),
    ("levels", true, Figures(LevelBench.Run)),
    ("characters", true, Figures(CharactersBench.Run)),
    ("render", true, Figures(RenderBench.Run)),
    ("table", true, Figures(TableBench.Run)),
    ("soak", false, SoakBench.Run),
];
var unknown = args.Where(a => !benches.Any(b => b.Name == a)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown bench {string.Join(", ", unknown)}; the benches are {string.Join(", ", benches.Select(b => b.Name))}.");
    return 1;
}
report.WriteLine($"BrikHill bench, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
var exitCode = 0;
foreach (var (name, byDefault, run) in benches)
{
    if (args.Length == 0 ? byDefault : args.Contains(name))
        exitCode = Math.Max(exitCode, run(report));
}
return exitCode;

// A bench that only reports figures never fails the run.
static Func<TextWriter, int> Figures(Action<TextWriter> run) => report =>
{
    run(report);
    return 0;
};
