using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Settings;

/// <summary>
/// The test panel over the settings: one button per test command, captioned with the cohort it
/// is named after (names, not texts, so they are not translated), and a close button. Each
/// command clears the engine's preferences and closes the panel.
/// </summary>
internal static class TestPanelSetup
{
    const float ButtonHeight = 104f;
    const float ButtonGap = 18f;

    public static GameObject Build(Transform canvas, SettingsUI settings)
    {
        (string name, Action command)[] commands =
        [
            ("ShorterLevels", settings.ShorterLevels),
            ("ExtraLife", settings.ExtraLife),
            ("GoldenSnitch", settings.GoldenSnitch),
            ("Boosters", settings.Boosters),
            ("SkinProgression", settings.SkinProgression),
            ("ABSkinShop", settings.ABSkinShop),
            ("Control", settings.Control),
        ];
        var panel = Card.ModalShade(canvas, "AbPanel");
        var height = 200f + commands.Length * (ButtonHeight + ButtonGap);
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(Vector2.Zero, new Vector2(720f, height))).transform;
        ScreenLabel.Plain(face, "Title", "", 72f, new UiPlace(UiPlace.Top, new Vector2(0f, 40f), new Vector2(480f, 110f)))
            .Translating(LossScreensPhrases.TestPanel);
        SettingsSetup.CloseButton(face).onClick.Add(settings.CloseTestPanel);
        for (var i = 0; i < commands.Length; i++)
        {
            var (name, command) = commands[i];
            var place = new UiPlace(UiPlace.Top, new Vector2(0f, 170f + i * (ButtonHeight + ButtonGap)), new Vector2(560f, ButtonHeight));
            BigButton.Build(face, name + "Button", name, UiColours.Calm, place).Button.onClick.Add(command);
        }
        return panel;
    }
}
