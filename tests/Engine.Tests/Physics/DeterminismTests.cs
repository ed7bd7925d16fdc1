/*
 * Checks that the physics simulation repeats exactly, by comparing the fingerprint strings that
 * ReplayScene returns. ReplayProgram locates a separate executable, RunInOwnProcess runs it and
 * captures the fingerprint it prints, and the tests compare such results with runs made in this
 * process.
 */
using System.Diagnostics;
using BrikHill.Engine.Tests.Physics.Replay;

namespace BrikHill.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    const string ReplayAssembly = "BrikHill.PhysicsReplay.dll";

    /// <summary>The replay program (tests/PhysicsReplay): copied beside this assembly when referenced, else in its own output folder.</summary>
    static string ReplayProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var beside = Path.Combine(here.FullName, ReplayAssembly);
        if (File.Exists(beside))
            return beside;
        // tests/Engine.Tests/bin/<configuration>/<framework>/
        var tests = here.Parent!.Parent!.Parent!.Parent!.FullName;
        // Configuration and framework are taken from this assembly's own path, so a Debug test run
        // looks for the Debug build of the replay.
        var own = Path.Combine(tests, "PhysicsReplay", "bin", here.Parent.Name, here.Name, ReplayAssembly);
        Assert.True(File.Exists(own), $"{own} is missing: build the solution (dotnet build) before running this test.");
        return own;
    }

    static async Task<string> RunInOwnProcess(string program)
    {
        var start = new ProcessStartInfo("dotnet", [program, ReplayScene.DefaultFrames.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both reads start before the wait; a child that filled an undrained pipe would block and
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"the replay failed: {await errors}");
        return (await output).Trim();
    }

    [Fact]
    public async Task The_same_scene_ends_bit_for_bit_the_same_in_two_other_processes_and_this_one()
    {
        var program = ReplayProgram();
        var runs = await Task.WhenAll(RunInOwnProcess(program), RunInOwnProcess(program));
        var here = ReplayScene.Run(ReplayScene.DefaultFrames);

        Assert.Equal(here, runs[0]);
        Assert.Equal(here, runs[1]);
        // One frame fewer must change the result, which shows that the fingerprint reacts to the
        // simulation and the equalities above mean something.
        Assert.NotEqual(here, ReplayScene.Run(ReplayScene.DefaultFrames - 1));
    }

    /// <summary>
    /// Compares two threaded runs with each other, not with the single-threaded result.
    /// </summary>
    [Fact]
    public void A_run_on_the_worker_threads_repeats_itself()
    {
        var first = ReplayScene.Run(ReplayScene.DefaultFrames, multithreaded: true);

        Assert.Equal(first, ReplayScene.Run(ReplayScene.DefaultFrames, multithreaded: true));
    }
}
