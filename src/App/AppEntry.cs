using System.CommandLine;
using BrikHill.App.CommandLine;
using BrikHill.Engine.Hosting;

namespace BrikHill.App;

/// <summary>From the command line to a run; returns the process exit code.</summary>
public static class AppEntry
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var command = AppCommand.Create(options =>
        {
            if (options.Headless)
                return HeadlessRun.Run(options);
            if (!Display.IsAvailable)
            {
                error.WriteLine(Display.MissingMessage);
                return 2;
            }
            return WindowRun.Run(options);
        },
        dataDir => SaveRun.Show(dataDir, output, error),
        dataDir => SaveRun.Reset(dataDir, output));
        return command.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }
}
