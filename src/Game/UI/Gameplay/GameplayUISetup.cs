using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Pause;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Gameplay;

/// <summary>
/// Lays the in-play screen out on a portrait canvas: the top bar (restart, the level progress
/// between the two level numbers, the coins), the near-miss flash, the jetpack gauge at the right
/// edge, the bonus-brick offers, and the quit question above it all. Only buttons take presses:
/// the rest of the screen belongs to the runner.
/// </summary>
public static class GameplayUISetup
{
    public const string CanvasName = "GameplayCanvas";
    public static readonly Vector2 ProgressCentre = new(0f, 220f);
    static readonly Vector2 RestartSize = new(112f, 112f);

    public static GameplayUI Build()
    {
        var canvas = ScreenCanvas.Build(CanvasName, ScreenCanvas.HudOrder);
        // Woken only once wired: the screen binds its buttons as it becomes enabled.
        canvas.SetActive(false);
        var ui = canvas.AddComponent<GameplayUI>();
        var panel = new GameObject("HudPanel", canvas.transform);
        panel.AddComponent<RectTransform>().Stretch();
        ui.Panel = panel;

        var bar = LevelProgressBar.Build(panel.transform, ProgressCentre);
        ui.LevelText = bar.LevelText;
        ui.NextLevelText = bar.NextLevelText;
        ui.ProgressBar = bar.Fill;
        ui.CoinsText = CoinCounter.BuildPill(panel.transform, "Coins", CoinCounter.TopRightCorner);
        ui.RestartButton = RestartButton(panel.transform);
        PauseButton.Build(panel.transform, PauseButton.UnderRestart);
        ui.ScoreLabel = ScreenLabel.Centred(panel.transform, "Score", "", 72f, new Vector2(0f, -520f));
        ui.NearMissText = ScreenLabel.Phrase(panel.transform, "NearMiss", PhraseKeys.NearMiss, 96f, UiPlace.FromCentre(new Vector2(0f, -360f), new Vector2(1000f, 140f)));
        ui.NearMissText.outlineWidth = 8f;
        BuildJetpackGauge(ui, panel.transform);
        BrickBonusSetup.Build(ui, panel.transform);
        QuitPanelSetup.Build(ui, canvas.transform);
        panel.SetActive(false);
        canvas.SetActive(true);
        return ui;
    }

    static Button RestartButton(Transform parent)
    {
        var place = new UiPlace(UiPlace.TopLeft, new Vector2(36f, 40f), RestartSize);
        var rim = Shapes.Circle(parent, "RestartButton", place, UiColours.Ink);
        rim.raycastTarget = true;
        var face = Shapes.Inset(rim.transform, "Face", UiColours.Calm, 7f, 1000f);
        var icon = new GameObject("Icon", face.transform).AddComponent<RectTransform>();
        icon.Stretch();
        icon.sizeDelta = new Vector2(-44f, -44f);
        Icons.Restart(icon.transform, UiColours.Calm);
        var button = rim.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = BigButton.PressedScale;
        return button;
    }

    static void BuildJetpackGauge(GameplayUI ui, Transform parent)
    {
        var place = new UiPlace(UiPlace.Right, new Vector2(-40f, -120f), new Vector2(76f, 420f));
        var background = Shapes.Box(parent, "JetpackGauge", place, UiColours.Track, 38f);
        var filler = Shapes.Inset(background.transform, "JetpackFiller", UiColours.Offer, 10f, 28f);
        filler.fillMethod = FillMethod.Vertical;
        filler.fillOrigin = FillOrigin.Bottom;
        var caption = ScreenLabel.Phrase(background.transform, "Caption", PhraseKeys.Jetpack, 40f,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, 60f), new Vector2(260f, 60f)));
        caption.color = Color.white;
        ui.JetpackBackground = background.gameObject;
        ui.JetpackFiller = filler;
        background.gameObject.SetActive(false);
    }
}
