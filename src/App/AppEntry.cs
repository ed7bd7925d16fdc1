using System.CommandLine;
using BrikHill.App.CommandLine;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.App;

/// <summary>From the command line to a run; returns the process exit code.</summary>
public static class AppEntry
{
    /// <summary>
    /// A stream that cannot be written loses its lines, and nothing else: a game plays on and saves,
    /// as its output is only its log. A command that prints its result, or help, fails with exit
    /// code 1 when that output is lost, saying so on the error stream if that still takes lines.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var guardedOutput = new DroppingWriter(output);
        var guardedError = new DroppingWriter(error);
        var outputIsLog = false;
        var command = AppCommand.Create(new AppActions(
            Play: options =>
            {
                outputIsLog = true;
                return Play(options, new WriterLogSink(guardedOutput, guardedError, options.Verbose), guardedError);
            },
            ShowSave: dataDir => SaveRun.Show(dataDir, guardedOutput, guardedError),
            ResetSave: dataDir => DataFolderGate.WhileHeld(dataDir, guardedError, () => SaveRun.Reset(dataDir, guardedOutput)),
            CheckLevels: contentOnly => LevelsRun.Check(contentOnly, guardedOutput, guardedError),
            DumpLevel: (options, level) => DataFolderGate.WhileHeld(options.DataDirectory, guardedError, () => LevelsRun.Dump(options, level, guardedOutput, guardedError)),
            SaveLevelPoints: name => LevelsRun.SavePoints(name, guardedOutput, guardedError),
            PreviewLevel: (options, level, shot) =>
            {
                outputIsLog = true;
                return DataFolderGate.WhileHeld(options.DataDirectory, guardedError, () => LevelsRun.Preview(options, level, shot, guardedOutput, guardedError));
            }));
        var exitCode = command.Parse(args).Invoke(new InvocationConfiguration { Output = guardedOutput, Error = guardedError });
        if (outputIsLog || guardedOutput.Failure is not { } failure)
            return exitCode;
        guardedError.WriteLine($"The output could not be written ({failure.Message}).");
        return exitCode == 0 ? 1 : exitCode;
    }

    static int Play(AppOptions options, ILogSink log, TextWriter error)
    {
        if (!options.Headless && !Display.IsAvailable)
        {
            error.WriteLine(Display.MissingMessage);
            return 2;
        }
        return DataFolderGate.WhileHeld(options.DataDirectory, error, () => options.Headless ? HeadlessRun.Run(options, log) : WindowRun.Run(options, log));
    }
}
