using BrikHill.App;
using BrikHill.App.CommandLine;

return AppCommand.Create(options =>
{
    if (options.Headless)
        return HeadlessRun.Run(options);
    Console.Error.WriteLine("This build has no window host yet: run with --headless (for example --headless --frames 120).");
    return 2;
}).Parse(args).Invoke();
