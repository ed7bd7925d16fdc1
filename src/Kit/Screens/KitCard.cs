using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Kit.Screens;

/// <summary>
/// A card of the kit: a title, a body, a short note and one button, on a canvas of its own. It is a
/// step of its own: it dims the whole screen and takes every press until it is answered, so it
/// never sits over a button of the game that still takes presses.
/// </summary>
internal sealed class KitCard
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 0f);
    static readonly Vector2 Bottom = new(0.5f, 1f);

    KitCard(GameObject root, Text title, Text body, Text note, Button button)
    {
        this.Root = root;
        this.Title = title;
        this.Body = body;
        this.Note = note;
        this.Button = button;
    }

    public GameObject Root { get; }

    public Text Title { get; }

    public Text Body { get; }

    public Text Note { get; }

    public Button Button { get; }

    public bool IsOpen => Root.IsAlive() && !Root.isDestroyPending;

    public static KitCard Open(Transform parent, string name, int sortingOrder, string title, string body, string caption)
    {
        var root = KitWidgets.Canvas(parent, name, sortingOrder);
        KitWidgets.Cover(root, "Dim", KitWidgets.DimColor);
        var panel = KitWidgets.Box(root, "Panel", Centre, Vector2.Zero, new Vector2(880f, 720f), KitWidgets.PanelColor).gameObject;
        var titleText = KitWidgets.Label(panel, "Title", title, 64f, Top, new Vector2(0f, 40f), new Vector2(800f, 100f));
        var bodyText = KitWidgets.Label(panel, "Body", body, 44f, Top, new Vector2(0f, 150f), new Vector2(800f, 160f));
        var noteText = KitWidgets.Label(panel, "Note", "", 44f, Bottom, new Vector2(0f, -190f), new Vector2(800f, 80f));
        var button = KitWidgets.Button(panel, "Button", caption, Bottom, new Vector2(0f, -40f), new Vector2(380f, 130f));
        return new KitCard(root, titleText, bodyText, noteText, button);
    }

    public void Close() => EngineObject.Destroy(Root);
}
