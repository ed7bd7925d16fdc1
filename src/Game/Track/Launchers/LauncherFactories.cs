using BrikHill.Game.Level.Authored;
using BrikHill.Game.Track.Launchers.Drifts;
using BrikHill.Game.Track.Launchers.HorizontalFans;
using BrikHill.Game.Track.Launchers.Jetpacks;
using BrikHill.Game.Track.Launchers.SpeedPads;
using BrikHill.Game.Track.Launchers.Trampolines;
using BrikHill.Game.Track.Launchers.TurnPads;
using BrikHill.Game.Track.Launchers.VerticalFans;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The content kinds of this family of track objects: fans, speed pads, trampolines, turning pads, jetpack pickups and drifts.</summary>
public static class LauncherFactories
{
    public static IReadOnlyList<IPieceFactory> All { get; } =
        [new HorizontalFanFactory(), new SpeedPadFactory(), new VerticalFanFactory(), new TrampolineFactory(), new TurnPadFactory(), new JetpackFactory(),
            new DriftFactory()];
}
