using BrikHill.Bench;

// The figures the engine is watched by; run in Release: dotnet run -c Release --project bench
var report = Console.Out;
report.WriteLine($"BrikHill bench, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
FrameLoopBench.Run(report);
TweenBench.Run(report);
SplineBench.Run(report);
PhysicsBench.Run(report);
