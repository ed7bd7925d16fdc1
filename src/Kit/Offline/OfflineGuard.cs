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

    internal KitCard? card { get; private set; }

    public void CheckOfflineMode(Action onStart)
    {
        if (isOnline())
        {
            onStart();
            return;
        }
        waiting.Add(onStart);
        if (card is { isOpen: true })
            return;
        Log.Info("Kit: no internet connection; play waits for a retry.");
        card = KitCard.Open(parent, "OfflineCard", KitCanvasOrder.Offline, "No internet connection",
            "Connect to the internet to play.", "Retry");
        card.button.onClick.Add(Retry);
    }

    void Retry()
    {
        if (!isOnline())
        {
            card!.note.text = "Still no connection.";
            return;
        }
        card!.Close();
        var starts = waiting.ToArray();
        waiting.Clear();
        foreach (var start in starts)
            start();
    }
}
