/*
 * Builds the modal card with the quit question and its two buttons, and hands its root to the
 * gameplay screen as QUitPanel. GameplayUI.Update shows that root and sets the time scale to 0 on
 * a back press that nothing else has taken; the two buttons call back into the same GameplayUI,
 * one to play on and one to quit the application.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Gameplay;

/// <summary>The question the back key asks: go on playing (the back key again) or leave the game.</summary>
internal static class QuitPanelSetup
{
    public static void Build(GameplayUI ui, Transform canvas)
    {
        var panel = Card.ModalShade(canvas, "QuitPanel");
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(Vector2.Zero, new Vector2(820f, 640f))).transform;
        ScreenLabel.Plain(face, "Question", Localiser.Get(PhraseKeys.QuitQuestion), 72f, new UiPlace(UiPlace.Top, new Vector2(0f, 70f), new Vector2(740f, 150f))).Translating(PhraseKeys.QuitQuestion);
        var resume = BigButton.Build(face, "ContinueButton", Localiser.Get(PhraseKeys.Continue), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -210f), new Vector2(560f, 150f))).Translating(PhraseKeys.Continue);
        // Opening the question stopped the clock, so this handler both hides the card and sets the
        // time scale back to 1.
        resume.Button.onClick.Add(ui.OnContinueBtnClick);
        resume.Button.gameObject.AddComponent<BackKeyButton>();
        var quit = BigButton.Build(face, "QuitButton", Localiser.Get(PhraseKeys.Quit), UiColours.Stop,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -50f), new Vector2(560f, 130f))).Translating(PhraseKeys.Quit);
        quit.Button.onClick.Add(ui.OnQuitBtnClick);
        ui.QUitPanel = panel;
    }
}
