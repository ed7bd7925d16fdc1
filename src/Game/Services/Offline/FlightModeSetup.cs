/*
 * Builds the offline guard's object tree in code and returns its controller wired up. Create hangs
 * canvas, blocker, message and button under an inactive root, hands them to the controller, then
 * activates the root. Label and Place set up the texts and the centred rectangles.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Services.Offline;

/// <summary>Builds the boot scene's offline guard with its blocking pop-up: a dim screen, a message and a close button.</summary>
public static class FlightModeSetup
{
    public const string DefaultMessage = "No internet connection.\nPlease connect to keep playing.";

    // Above every game screen, so nothing shows through or takes presses while it is up.
    const int PopUpSortingOrder = 1000;
    static readonly Color Dim = new(0f, 0f, 0f, 0.75f);
    static readonly Color ButtonColour = new(0.2f, 0.6f, 1f);

    public static FlightModeController Create()
    {
        var root = new GameObject("FlightModeController");
        // Built inactive so the guard wakes with its pop-up in place and can hide it.
        root.SetActive(false);

        var canvasObject = new GameObject("PopUpCanvas", root.transform);
        canvasObject.AddComponent<Canvas>().sortingOrder = PopUpSortingOrder;

        var blocker = new GameObject("PopUpBlocker", canvasObject.transform);
        var dim = blocker.AddComponent<Image>();
        dim.color = Dim;
        dim.rectTransform.Stretch();

        var message = Label(blocker.transform, "Message", DefaultMessage, 56f);
        Place(message.rectTransform, new Vector2(0f, -120f), new Vector2(900f, 400f));

        var closeButton = new GameObject("CloseButton", blocker.transform);
        var face = closeButton.AddComponent<Image>();
        face.color = ButtonColour;
        face.cornerRadius = 40f;
        // With centred pivots the button spans 150 to 290 vertically and the message -320 to 80,
        // so they stay 70 apart.
        Place(face.rectTransform, new Vector2(0f, 220f), new Vector2(420f, 140f));
        var button = closeButton.AddComponent<Button>();
        button.pressedScale = 0.95f;
        Label(closeButton.transform, "Label", "OK", 60f).rectTransform.Stretch();

        var guard = root.AddComponent<FlightModeController>();
        guard.PopUpBlocker = blocker;
        guard.PopUpText = message;
        guard.PopupCloseButton = closeButton;
        // ShowInGamePopup hides this button, so a press closes only the pop-up from ShowPopup;
        // HidePopup leaves isInGamePopupOpen untouched.
        button.onClick.Add(guard.HidePopup);

        // Awake claims the run's single guard here; if another holds it, this root is destroyed
        // and the returned guard is not the live one.
        root.SetActive(true);
        return guard;
    }

    static Text Label(Transform parent, string name, string text, float fontSize)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.bold = true;
        // Presses pass through the text, so a tap on "OK" reaches the button face behind it.
        label.raycastTarget = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        return label;
    }

    static void Place(RectTransform rect, Vector2 fromCentre, Vector2 size)
    {
        // With both anchors on one point, sizeDelta is the full size rather than a difference from
        // the parent's.
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = fromCentre;
        rect.sizeDelta = size;
    }
}
