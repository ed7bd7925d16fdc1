using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Settings;

/// <summary>
/// Lays the settings out: the round settings button in the slot it is given, and on a canvas of
/// its own the panel with the sound and vibration switches, the language choice, the privacy
/// settings, the links of the policy texts and, when asked for, the way to the test panel. Its
/// texts follow the language as it changes.
/// </summary>
public static class SettingsSetup
{
    public const string CanvasName = "SettingsCanvas";
    public const string PrivacyPolicyAddress = "https://brikhill.example/privacy";
    public const string TermsOfUseAddress = "https://brikhill.example/terms";
    static readonly Vector2 CardSize = new(840f, 1060f);
    const float TestPanelRowHeight = 140f;
    static readonly Vector2 SwitchSize = new(230f, 100f);
    static readonly Vector2 LanguageButtonSize = new(300f, 100f);
    static readonly Color LinkColour = new(0.16f, 0.42f, 0.86f);
    static readonly Color QuietColour = new(0.45f, 0.45f, 0.55f);

    /// <param name="buttonSlot">Where the settings button goes; without one it sits top left on the settings canvas.</param>
    /// <param name="withTestPanel">Whether the card leads to the test panel.</param>
    public static SettingsUI Build(RectTransform? buttonSlot, bool withTestPanel = false)
    {
        var canvas = ScreenCanvas.Build(CanvasName, LossScreensOrder.Settings);
        canvas.SetActive(false);
        var settings = canvas.AddComponent<SettingsUI>();
        settings.SettingsButton = SettingsButton(buttonSlot, canvas.transform);

        var panel = Card.ModalShade(canvas.transform, "SettingsPanel");
        var cardSize = withTestPanel ? CardSize + new Vector2(0f, TestPanelRowHeight) : CardSize;
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(Vector2.Zero, cardSize)).transform;
        ScreenLabel.Plain(face, "Title", "", 88f, new UiPlace(UiPlace.Top, new Vector2(0f, 50f), new Vector2(600f, 130f)))
            .Translating(LossScreensPhrases.Settings);
        settings.CloseSettingsButton = CloseButton(face);

        (settings.SoundButton, settings.SoundOnSprite, settings.SoundOffSprite) = SwitchRow(face, "Sound", LossScreensPhrases.Sound, 230f);
        (settings.VibrationButton, settings.VibrationOnSprite, settings.VibrationOffSprite) = SwitchRow(face, "Vibration", LossScreensPhrases.Vibration, 370f);
        settings.LanguageButton = LanguageRow(face, 510f);
        settings.GDPRBtn = BigButton.Build(face, "PrivacySettingsButton", Localiser.Get(LossScreensPhrases.PrivacySettings), UiColours.Calm,
            new UiPlace(UiPlace.Top, new Vector2(0f, 660f), new Vector2(640f, 150f))).Translating(LossScreensPhrases.PrivacySettings).Button;
        settings.PolicyLinks = PolicyLinks(face);
        settings.Panel = panel;
        if (withTestPanel)
        {
            TestPanelButton(face, settings);
            settings.AbPanel = TestPanelSetup.Build(canvas.transform, settings);
        }
        canvas.SetActive(true);
        return settings;
    }

    static Button SettingsButton(RectTransform? slot, Transform canvas)
    {
        var place = slot is not null
            ? new UiPlace(UiPlace.Centre, Vector2.Zero, slot.sizeDelta)
            : new UiPlace(UiPlace.TopLeft, new Vector2(36f, 40f), new Vector2(112f, 112f));
        var rim = Shapes.Circle(slot is not null ? slot.transform : canvas, "SettingsButton", place, UiColours.Ink);
        rim.raycastTarget = true;
        var face = Shapes.Inset(rim.transform, "Face", UiColours.Calm, 7f, 1000f);
        var icon = new GameObject("Icon", face.transform).AddComponent<RectTransform>();
        icon.Stretch();
        icon.sizeDelta = new Vector2(-44f, -44f);
        SettingsIcon.Sliders(icon.transform);
        var button = rim.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = BigButton.PressedScale;
        return button;
    }

    /// <summary>The round cross at a card's top right; the back key presses it too.</summary>
    internal static Button CloseButton(Transform card)
    {
        var rim = Shapes.Circle(card, "CloseButton", new UiPlace(UiPlace.TopRight, new Vector2(-30f, 30f), new Vector2(100f, 100f)), UiColours.Ink);
        rim.raycastTarget = true;
        var face = Shapes.Inset(rim.transform, "Face", UiColours.Stop, 6f, 1000f);
        ScreenLabel.Filling(face.transform, "Cross", "\u00D7", 84f);
        var button = rim.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = BigButton.PressedScale;
        rim.gameObject.AddComponent<BackKeyButton>();
        return button;
    }

    static (Button, GameObject, GameObject) SwitchRow(Transform card, string name, string phrase, float top)
    {
        RowLabel(card, name, phrase, top, SwitchSize.X);
        return SettingsSwitch.Build(card, name + "Switch", new UiPlace(UiPlace.TopRight, new Vector2(-70f, top), SwitchSize));
    }

    // The label takes the card's width left of the control at the row's right.
    static void RowLabel(Transform card, string name, string phrase, float top, float controlWidth)
    {
        var label = ScreenLabel.Plain(card, name + "Label", "", 64f, new UiPlace(UiPlace.TopLeft, new Vector2(70f, top), new Vector2(CardSize.X - 180f - controlWidth, SwitchSize.Y)));
        label.horizontalAlignment = HorizontalAlignment.Left;
        label.Translating(phrase);
    }

    // The button shows the language in use, by its own name; a press goes on to the next.
    static Button LanguageRow(Transform card, float top)
    {
        RowLabel(card, "Language", SettingsPhrases.Language, top, LanguageButtonSize.X);
        return BigButton.Build(card, "LanguageButton", Localiser.Get(PhraseKeys.LanguageName), UiColours.Calm,
            new UiPlace(UiPlace.TopRight, new Vector2(-70f, top), LanguageButtonSize)).Translating(PhraseKeys.LanguageName).Button;
    }

    static Text PolicyLinks(Transform card)
    {
        var links = ScreenLabel.Plain(card, "PolicyLinks", PolicyLinksText(), 44f, new UiPlace(UiPlace.Top, new Vector2(0f, 850f), new Vector2(760f, 120f)));
        links.color = LinkColour;
        links.raycastTarget = true;
        links.gameObject.AddComponent<HyperLinkOpener>();
        return links;
    }

    /// <summary>The two policy links in the run's language.</summary>
    public static string PolicyLinksText() =>
        $"<link=\"{PrivacyPolicyAddress}\">{Localiser.Get(LossScreensPhrases.PrivacyPolicy)}</link>   <link=\"{TermsOfUseAddress}\">{Localiser.Get(LossScreensPhrases.TermsOfUse)}</link>";

    static void TestPanelButton(Transform card, SettingsUI settings)
    {
        TextButton.Build(card, "TestPanelButton", Localiser.Get(LossScreensPhrases.TestPanel), 44f,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -50f), new Vector2(400f, 80f)), QuietColour).Translating(LossScreensPhrases.TestPanel).onClick.Add(settings.OpenTestPanel);
    }
}
