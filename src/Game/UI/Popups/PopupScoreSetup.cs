/*
 * Builds the two things PopupScoreUI animates and passes them through its fields: a hidden
 * world-space object it clones for the count, and a screen label for the praise.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Popups;

/// <summary>The pop-up's world-space template, kept hidden, and the praise line on a canvas of its own.</summary>
public static class PopupScoreSetup
{
    public static PopupScoreUI Build()
    {
        var canvas = ScreenCanvas.Build("PopupCanvas", ScreenCanvas.PopupOrder);
        var popups = canvas.AddComponent<PopupScoreUI>();
        var praise = ScreenLabel.Centred(canvas.transform, "Encouragement", "", 120f, new Vector2(0f, -420f));
        praise.outlineWidth = 10f;
        // Zero scale hides the praise while it stays active; SpawnEncouragementText scales it up
        // and back.
        praise.transform.localScale = Vector3.Zero;
        popups.EncouragementText = praise;

        var template = new GameObject("PopupScore");
        // PlaceScore takes the WorldText from child 0, so this must stay the first child.
        var label = new GameObject("Text", template.transform).AddComponent<WorldText>();
        label.fontSize = 0.6f;
        label.outlineWidth = 0.12f;
        label.faceCamera = true;
        template.SetActive(false);
        popups.PopupScoreTemplate = template;
        return popups;
    }
}
