using System.CommandLine;
using BrikHill.App.CommandLine;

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
            error.WriteLine("This build has no window host yet: run with --headless (for example --headless --frames 120).");
            return 2;
        });
        return command.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }
}
