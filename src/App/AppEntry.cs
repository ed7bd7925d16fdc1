using System.CommandLine;
using BrikHill.App.CommandLine;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.App;

/// <summary>From the command line to a run; returns the process exit code.</summary>
public static class AppEntry
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var command = AppCommand.Create(new AppActions(
            Play: options => Play(options, new WriterLogSink(output, error, options.Verbose), error),
            ShowSave: dataDir => SaveRun.Show(dataDir, output, error),
            ResetSave: dataDir => SaveRun.Reset(dataDir, output),
            CheckLevels: contentOnly => LevelsRun.Check(contentOnly, output, error),
            DumpLevel: (options, level) => LevelsRun.Dump(options, level, output, error),
            SaveLevelPoints: name => LevelsRun.SavePoints(name, output, error),
            PreviewLevel: (options, level, shot) => LevelsRun.Preview(options, level, shot, output, error)));
        return command.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    static int Play(AppOptions options, ILogSink log, TextWriter error)
    {
        if (options.Headless)
            return HeadlessRun.Run(options, log);
        if (!Display.IsAvailable)
        {
            error.WriteLine(Display.MissingMessage);
            return 2;
        }
        return WindowRun.Run(options, log);
    }
}
