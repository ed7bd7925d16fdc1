namespace BrikHill.Game.Core;

/// <summary>
/// How the host asks this run to start and end: a chosen 0-based level instead of the saved one
/// (the save then keeps at least the level it held),
/// a level whose start quits, and whether the settings lead to the test panel.
/// </summary>
public sealed class RunStartOptions
{
    public int? StartLevel { get; set; }

    /// <summary>The on-screen (1-based) level whose start ends the run with a normal quit, so the progress is saved.</summary>
    public int? QuitAtLevel { get; set; }

    /// <summary>The settings offer the test panel, whose commands wipe the stored preferences: for testers, never in a player's way.</summary>
    public bool TestPanel { get; set; }
}
