using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>
/// The top bar's progress: a dark rounded track with a filling bar, between two round badges
/// holding the current and the next level number.
/// </summary>
public sealed class LevelProgressBar
{
    public static readonly Vector2 TrackSize = new(560f, 46f);
    const float BadgeSize = 112f;
    const float FillInset = 7f;

    LevelProgressBar(Text levelTxt, Text nextLevelTxt, Image fill)
    {
        this.LevelText = levelTxt;
        this.NextLevelText = nextLevelTxt;
        this.Fill = fill;
    }

    public Text LevelText { get; }

    public Text NextLevelText { get; }

    /// <summary>The bar filled left to right by its fill amount.</summary>
    public Image Fill { get; }

    /// <param name="centre">The track's centre, from the top middle of <paramref name="parent"/>.</param>
    public static LevelProgressBar Build(Transform parent, Vector2 centre)
    {
        var track = Shapes.Box(parent, "ProgressTrack", new UiPlace(UiPlace.Top, centre - new Vector2(0f, TrackSize.Y / 2f), TrackSize), UiColours.Track, TrackSize.Y / 2f);
        var fill = Shapes.Inset(track.transform, "ProgressBar", UiColours.Progress, FillInset, TrackSize.Y / 2f - FillInset);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.fillAmount = 0f;
        var half = TrackSize.X / 2f + BadgeSize * 0.35f;
        var level = Badge(parent, "LevelBadge", centre + new Vector2(-half, 0f), UiColours.Progress);
        var next = Badge(parent, "NextLevelBadge", centre + new Vector2(half, 0f), UiColours.Card);
        next.color = UiColours.Ink;
        next.outlineWidth = 0f;
        return new LevelProgressBar(level, next, fill);
    }

    static Text Badge(Transform parent, string name, Vector2 centre, Engine.Mathematics.Color face)
    {
        var rim = Shapes.Circle(parent, name, new UiPlace(UiPlace.Top, centre - new Vector2(0f, BadgeSize / 2f), new Vector2(BadgeSize)), UiColours.Ink);
        var inner = Shapes.Inset(rim.transform, "Face", face, 8f, BadgeSize / 2f - 8f);
        return ScreenLabel.Filling(inner.transform, "Number", "1", 56f);
    }
}
