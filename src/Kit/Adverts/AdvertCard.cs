using System.Globalization;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Kit.Screens;

namespace BrikHill.Kit.Adverts;

/// <summary>
/// The advert on screen: a title and a line a player reads, a countdown of its length and a close
/// button. The placement is the game's own name for the moment, kept for the log and never shown.
/// The countdown runs in unscaled time, since callers may stop the game's time while it shows.
/// Closing reports whether the countdown had run to its end.
/// </summary>
public sealed class AdvertCard : Component, IUpdate
{
    public const string NoPlacement = "(no placement)";

    const double Tolerance = 1e-6;

    KitCard view = null!;
    AdvertKind kind;
    double length;
    double shownAt;
    Action<bool> closed = null!;
    bool isClosed;
    int secondsShown = -1;

    /// <summary>The card's close button, which a player (or the built-in one) presses.</summary>
    public Button CloseButton => view.Button;

    /// <summary>True once the advert has run its length: closing now reports it watched.</summary>
    public bool IsOver => RanToEnd;

    internal string? Placement { get; private set; }

    internal string TitleText => view.Title.text;

    internal string BodyText => view.Body.text;

    internal string CountdownText => view.Note.text;

    bool RanToEnd => Now - shownAt + Tolerance >= length;

    static double Now => Runtime.Current.Time.unscaledTimeAsDouble;

    internal static AdvertCard Open(Transform parent, AdvertKind kind, string? placement, double seconds, Action<bool> onClosed)
    {
        var (title, body) = kind == AdvertKind.RewardedVideo
            ? ("Rewarded video", "Watch to the end for your reward.")
            : ("Advert", "The game goes on after this advert.");
        var view = KitCard.Open(parent, "AdvertCard", KitCanvasOrder.Advert, title, body, "Close");
        var card = view.Root.AddComponent<AdvertCard>();
        card.view = view;
        card.Placement = placement;
        card.kind = kind;
        card.length = seconds;
        card.shownAt = Now;
        card.closed = onClosed;
        view.Button.onClick.Add(card.Close);
        view.Button.gameObject.AddComponent<BackKeyButton>();
        card.Update();
        return card;
    }

    public void Update()
    {
        var left = length - (Now - shownAt);
        var seconds = left > Tolerance ? (int)Math.Ceiling(left - Tolerance) : 0;
        // The text changes once a second; rebuilding it every frame would make garbage for nothing.
        if (seconds == secondsShown)
            return;
        secondsShown = seconds;
        view.Note.text = seconds > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{(kind == AdvertKind.RewardedVideo ? "Reward in" : "Ends in")} {seconds} s")
            : kind == AdvertKind.RewardedVideo ? "Reward earned" : "Advert over";
    }

    internal void Close()
    {
        if (isClosed)
            return;
        isClosed = true;
        var watched = RanToEnd;
        view.Close();
        closed(watched);
    }
}
