using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The content kinds of this family of track objects: fans, speed pads, trampolines, turning pads, jetpack pickups and drifts.</summary>
public static class LauncherFactories
{
    public static IReadOnlyList<IPieceFactory> All { get; } =
        [new HorizontalFanFactory(), new SpeedPadFactory(), new VerticalFanFactory(), new TrampolineFactory(), new TurnPadFactory(), new JetpackFactory(),
            new DriftFactory()];
}
