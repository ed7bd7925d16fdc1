using System.Diagnostics;
using System.Reflection;

namespace BrikHill.Bench;

/// <summary>
/// The real app started cold, headless, as a new player at level 1, told to quit as soon as that
/// level is ready: the time from the process start to its line saying so is the launch to the
/// start screen (boot, the kit's initialisation, the main scene, the level built, the screen up).
/// </summary>
internal static class AppLaunch
{
    const string ReadyLine = "Level 1 has started";
    static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(60);

    public readonly record struct Result(double ToStartScreenMs, double ToExitMs, string? Problem);

    /// <summary>The app built beside this bench, or null when it is not there.</summary>
    public static string? AppPath
    {
        get
        {
            var path = typeof(AppLaunch).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "BrikHillApp")?.Value;
            if (path is null)
                return null;
            path = Path.GetFullPath(OperatingSystem.IsWindows() ? path + ".exe" : path);
            return File.Exists(path) ? path : null;
        }
    }

    public static Result Once(string app)
    {
        var data = Directory.CreateTempSubdirectory("brikhill-launch-");
        try
        {
            var start = new ProcessStartInfo(app)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in new[] { "--headless", "--level", "1", "--until-level", "1", "--data-dir", data.FullName })
                start.ArgumentList.Add(argument);
            var errors = new List<string>();
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start) ?? throw new InvalidOperationException($"{app} did not start.");
            process.ErrorDataReceived += (_, e) =>
            {
                if (!string.IsNullOrEmpty(e.Data))
                    lock (errors)
                        errors.Add(e.Data);
            };
            process.BeginErrorReadLine();
            var ready = double.NaN;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (double.IsNaN(ready) && line.Contains(ReadyLine, StringComparison.Ordinal))
                    ready = clock.Elapsed.TotalMilliseconds;
            }
            if (!process.WaitForExit(MaxWait))
            {
                process.Kill();
                return new Result(ready, double.NaN, "the app did not quit");
            }
            var exit = clock.Elapsed.TotalMilliseconds;
            lock (errors)
            {
                if (errors.Count > 0)
                    return new Result(ready, exit, $"an error line: {errors[0]}");
            }
            if (process.ExitCode != 0)
                return new Result(ready, exit, $"exit code {process.ExitCode}");
            return new Result(ready, exit, double.IsNaN(ready) ? "the app never said level 1 had started" : null);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
