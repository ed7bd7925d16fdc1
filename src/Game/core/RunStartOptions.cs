namespace BrikHill.Game.Core;

/// <summary>How the host asks this run to start: a chosen 0-based level instead of the saved one.</summary>
public sealed class RunStartOptions
{
    public int? startLevel { get; set; }
}
