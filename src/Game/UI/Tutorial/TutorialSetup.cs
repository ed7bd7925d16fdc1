/*
 * Builds the tutorial's canvas, its two lines and the hand, and gives them to the Tutorial
 * component that runs the steps. That component sits on the canvas itself, so when it destroys its
 * own object everything built here goes with it. The panel stays hidden until Tutorial.Start finds
 * the tutorial unfinished.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Tutorial;

/// <summary>The tutorial's lines and hand on a canvas under the start screen; nothing here takes presses.</summary>
public static class TutorialSetup
{
    public static Tutorial Build()
    {
        var canvas = ScreenCanvas.Build("TutorialCanvas", ScreenCanvas.TutorialOrder);
        var tutorial = canvas.AddComponent<Tutorial>();
        var panel = new GameObject("TutorialPanel", canvas.transform);
        panel.AddComponent<RectTransform>().Stretch();
        var first = ScreenLabel.Phrase(panel.transform, "FirstText", PhraseKeys.CollectBricks, 64f, UiPlace.FromCentre(new Vector2(0f, -180f), new Vector2(1000f, 140f)));
        var second = ScreenLabel.Phrase(panel.transform, "SecondText", PhraseKeys.HoldToBuild, 84f, UiPlace.FromCentre(new Vector2(0f, 430f), new Vector2(1000f, 140f)));
        second.outlineWidth = 8f;
        var hand = new GameObject("Hand", panel.transform).AddComponent<RectTransform>();
        // y runs down: the second line ends at 430 + 70 = 500 and the hand begins at 600 - 90 =
        // 510, just below it.
        UiPlace.FromCentre(new Vector2(60f, 600f), new Vector2(180f, 180f)).Apply(hand);
        Icons.Hand(hand.transform);
        // Tutorial.Update reads this active flag as its current step; if it began active, the
        // score check would never be reached.
        second.gameObject.SetActive(false);
        hand.gameObject.SetActive(false);
        panel.SetActive(false);
        tutorial.Panel = panel;
        tutorial.FirstText = first.gameObject;
        tutorial.SecondText = second.gameObject;
        tutorial.Hand = hand.gameObject;
        return tutorial;
    }
}
