/*
 * Builds the pause screen in code and hands back the PauseUI that runs it. The canvas stays off
 * while the shade, card and buttons are made, then goes on once PauseUI has its fields. After
 * that, a change of game state shows or hides only the panel.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Pause;

/// <summary>Lays the pause screen out on its own canvas: a card with the title, resume and restart.</summary>
public static class PauseSetup
{
    public const string CanvasName = "PauseCanvas";

    public static PauseUI Build()
    {
        var canvas = ScreenCanvas.Build(CanvasName, LossScreensOrder.Pause);
        // PauseUI adds its click handlers in OnEnable and skips null buttons, so enabling it
        // before they are assigned would leave them without a handler.
        canvas.SetActive(false);
        var pause = canvas.AddComponent<PauseUI>();
        var panel = Card.ModalShade(canvas.transform, "PausePanel");
        pause.ShadeButton = panel.AddComponent<Button>();
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(Vector2.Zero, new Vector2(820f, 680f))).transform;
        ScreenLabel.Plain(face, "Title", Localiser.Get(LossScreensPhrases.Paused), 96f,
            new UiPlace(UiPlace.Top, new Vector2(0f, 60f), new Vector2(740f, 140f))).Translating(LossScreensPhrases.Paused);
        pause.UnpauseButton = BigButton.Build(face, "ResumeButton", Localiser.Get(LossScreensPhrases.Resume), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -230f), new Vector2(560f, 160f)), PauseIcon.Play).Translating(LossScreensPhrases.Resume).Button;
        pause.UnpauseButton.gameObject.AddComponent<BackKeyButton>();
        pause.UnpauseButton.gameObject.AddComponent<GoOnKeyButton>();
        pause.RestartButton = BigButton.Build(face, "RestartButton", Localiser.Get(LossScreensPhrases.Restart), UiColours.Calm,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -60f), new Vector2(560f, 140f)), square => Icons.Restart(square, UiColours.Calm)).Translating(LossScreensPhrases.Restart).Button;
        // PauseUI toggles this child and not the canvas it sits on, since switching itself off
        // would stop it listening for the next pause.
        pause.Panel = panel;
        canvas.SetActive(true);
        return pause;
    }
}
