using System.Diagnostics;

namespace BrikHill.App.Tests.Kills;

/// <summary>A program of the test's output folder run with <c>dotnet</c> and killed outright after a while, as a crash or a power cut would end it.</summary>
public static class KilledProcess
{
    /// <summary>The program's own file next to the tests, where the project reference puts it.</summary>
    public static string Beside(string assemblyFile)
    {
        var path = Path.Combine(AppContext.BaseDirectory, assemblyFile);
        Assert.True(File.Exists(path), $"{path} is missing: build the solution (dotnet build) before running this test.");
        return path;
    }

    /// <summary>
    /// Runs the program until <paramref name="killAfter"/>, then kills it; each line of its output
    /// goes to <paramref name="outputLine"/> as it comes. True if it ran until killed, false if it ended first.
    /// </summary>
    public static async Task<bool> RunAndKill(string program, IEnumerable<string> args, TimeSpan killAfter, Action<string>? outputLine = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                outputLine?.Invoke(text);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var timer = new CancellationTokenSource(killAfter);
        try
        {
            await process.WaitForExitAsync(timer.Token);
            return false;
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            return true;
        }
    }
}
