/*
 * Sets how oversized writes fail, then exits with AppEntry's result.
 */
using BrikHill.App;
using BrikHill.Engine.Storage;

FileSizeLimit.FailWritesInsteadOfStopping();
return AppEntry.Run(args, Console.Out, Console.Error);
