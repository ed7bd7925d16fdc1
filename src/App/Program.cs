/*
 * Passes the arguments and console streams to AppEntry and returns its exit code.
 */
using BrikHill.App;

return AppEntry.Run(args, Console.Out, Console.Error);
