/*
 * Runs a program with both output streams captured and returns its exit code and text, or a null
 * code once the limit has passed and the process tree has been killed.
 */
using System.Diagnostics;

namespace BrikHill.App.Tests.Kills;

/// <summary>A program run to its end, or killed when it outlives <c>limit</c> (then the exit code is null): for faults that would hang or kill it.</summary>
public static class ChildRun
{
    public sealed record Result(int? ExitCode, string Output, string Error);

    public static async Task<Result> Run(string fileName, IEnumerable<string> args, TimeSpan limit, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Both reads start before the wait: a child that fills a pipe nobody drains blocks on its
        // next write and would not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        using var timer = new CancellationTokenSource(limit);
        int? exitCode;
        try
        {
            await process.WaitForExitAsync(timer.Token);
            exitCode = process.ExitCode;
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            // This wait takes no token, since the timer's is already cancelled and would throw
            // again at once.
            await process.WaitForExitAsync();
            exitCode = null;
        }
        return new Result(exitCode, await output, await error);
    }
}
