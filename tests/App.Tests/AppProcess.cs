using System.Diagnostics;
using BrikHill.App.Tests.Kills;

namespace BrikHill.App.Tests;

/// <summary>The built app run as a process of its own with <c>dotnet</c>, as a player or a script would start it.</summary>
public static class AppProcess
{
    // Only keeps a broken run from hanging the tests.
    static readonly TimeSpan Budget = TimeSpan.FromMinutes(2);

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>
    /// Runs the app to its end. A <paramref name="redirect"/> such as <c>&gt; /dev/full</c> is the shell's:
    /// the app is started through <c>sh</c> with its streams sent there; a stream left alone is read back.
    /// </summary>
    public static Result Run(IEnumerable<string> args, string? redirect = null)
    {
        using var process = Process.Start(StartInfo(args, redirect))!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Budget))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The app did not end within {Budget}: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the app and hands each line of its output to <paramref name="outputLine"/> as it comes; the caller ends it.</summary>
    public static Process Start(IEnumerable<string> args, Action<string> outputLine)
    {
        var process = new Process { StartInfo = StartInfo(args, null) };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                outputLine(text);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    static ProcessStartInfo StartInfo(IEnumerable<string> args, string? redirect)
    {
        var app = KilledProcess.Beside("BrikHill.dll");
        var start = redirect is null ? new ProcessStartInfo("dotnet") : new ProcessStartInfo("sh");
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        if (redirect is not null)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"exec dotnet \"$@\" {redirect}");
            start.ArgumentList.Add("sh");
        }
        start.ArgumentList.Add(app);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }
}
