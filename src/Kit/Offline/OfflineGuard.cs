using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Kit.Screens;

namespace BrikHill.Kit.Offline;

/// <summary>
/// Lets play begin only online: offline, a card blocks the screen until a retry finds the
/// connection back, and then every start that waited runs, once each, in the order asked.
/// </summary>
internal sealed class OfflineGuard(Transform parent, Func<bool> isOnline)
{
    readonly List<Action> waiting = [];

    internal KitCard? Card { get; private set; }

    public void CheckOfflineMode(Action onStart)
    {
        if (isOnline())
        {
            onStart();
            return;
        }
        waiting.Add(onStart);
        if (Card is { IsOpen: true })
            return;
        Log.Info("Kit: no internet connection; play waits for a retry.");
        Card = KitCard.Open(parent, "OfflineCard", KitCanvasOrder.Offline, "No internet connection",
            "Connect to the internet to play.", "Retry");
        Card.Button.onClick.Add(Retry);
    }

    void Retry()
    {
        if (!isOnline())
        {
            Card!.Note.text = "Still no connection.";
            return;
        }
        Card!.Close();
        var starts = waiting.ToArray();
        waiting.Clear();
        foreach (var start in starts)
            start();
    }
}
