using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>Pointer routing: presses, the pressed look, clicks and link clicks.</summary>
public sealed partial class UiSystem
{
    Vector2 pointerPositionField;
    Vector2 pressPosition;
    Vector2 heldPosition;
    bool wasHeld;
    Graphic? pressedGraphic;
    Button? pressedButton;

    /// <summary>
    /// True while the pointer's current press, from the frame it went down to the frame it was
    /// released, belongs to the UI: the track must not see it.
    /// </summary>
    public bool pressCaptured { get; private set; }

    /// <summary>Whether a graphic that takes presses is under the pointer's last routed position.</summary>
    public bool IsPointerOverUi => Raycast(pointerPositionField) is not null;

    /// <summary>
    /// The frame's pointer, right after input is sampled: the mouse button or touch itself (Space
    /// is the track's, never a press on the UI) and its position in window pixels. A press that
    /// goes down on a graphic is taken by the UI; returns true on the frame that happens. A button
    /// clicks when that press is released over it; the release is judged where the pointer last
    /// was while held, since a source may report no position once released. A press that went
    /// down and back up within the frame (<paramref name="tapped"/>, not held now) is pressed and
    /// released at <paramref name="position"/> in this one frame.
    /// </summary>
    public bool RoutePointer(bool held, Vector2 position, bool tapped = false)
    {
        if (!wasHeld)
            pressCaptured = false;
        var down = held && !wasHeld;
        var up = !held && wasHeld;
        wasHeld = held;
        pointerPositionField = position;
        if (down)
            return Press(position);
        if (held)
        {
            Drag(position);
            return false;
        }
        if (up)
            Release();
        if (!tapped)
            return false;
        var taken = Press(position);
        Release();
        return taken;
    }

    bool Press(Vector2 position)
    {
        pressPosition = position;
        heldPosition = position;
        var hit = FindTopHit(position);
        pressedGraphic = hit.graphic;
        pressedButton = ClickableButton(hit);
        pressedButton?.SetPressed(true);
        pressCaptured = hit.graphic is not null;
        return pressCaptured;
    }

    /// <summary>The pressed look follows the pointer on and off the button.</summary>
    void Drag(Vector2 position)
    {
        heldPosition = position;
        if (pressedButton.IsAlive())
            pressedButton.SetPressed(ClickableButton(FindTopHit(position)) == pressedButton);
    }

    void Release()
    {
        var button = pressedButton;
        var graphic = pressedGraphic;
        pressedButton = null;
        pressedGraphic = null;
        if (button is null && graphic is not Text)
            return;
        var hit = FindTopHit(heldPosition);
        if (button.IsAlive())
        {
            button.SetPressed(false);
            // A button already on its way out (destroyed this frame) no longer clicks.
            if (ClickableButton(hit) == button && !button.gameObject.isDestroyPending)
                button.Click();
        }
        if (graphic is Text text && text.IsAlive() && hit.graphic == text)
        {
            var link = text.FindLinkAt(heldPosition);
            if (link is not null && link == text.FindLinkAt(pressPosition))
                text.linkClicked.Invoke(link);
        }
    }

    /// <summary>
    /// The button a press on this graphic would click: the nearest enabled button at or above it
    /// (up to its canvas), if it and the canvas groups allow clicks. A non-interactable button
    /// still stands in front of any button above it.
    /// </summary>
    static Button? ClickableButton(UiHit hit)
    {
        if (hit.graphic is null)
            return null;
        for (var t = hit.graphic.transform; t is not null; t = t.parent)
        {
            var button = t.gameObject.GetComponent<Button>();
            if (button is not null && button.isActiveAndEnabled)
                return button.interactable && hit.interactable ? button : null;
            if (UiLayout.CanvasRootAt(t) is not null)
                return null;
        }
        return null;
    }
}
