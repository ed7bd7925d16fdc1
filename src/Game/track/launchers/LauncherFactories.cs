using BrikHill.Game.Level.Content;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The content kinds of this family of track objects: fans, speed pads, trampolines and turning pads.</summary>
public static class LauncherFactories
{
    public static IReadOnlyList<IPieceFactory> All { get; } = [];
}
