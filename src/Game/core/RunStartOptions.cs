namespace BrikHill.Game.Core;

/// <summary>How the host asks this run to start and end: a chosen 0-based level instead of the saved one, and a level whose start quits.</summary>
public sealed class RunStartOptions
{
    public int? startLevel { get; set; }

    /// <summary>The on-screen (1-based) level whose start ends the run with a normal quit, so the progress is saved.</summary>
    public int? quitAtLevel { get; set; }
}
