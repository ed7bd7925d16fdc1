/*
 * Checks that phrase labels follow the current language. Setting Localiser.Current.Language
 * updates active labels at once, with no frame stepped, and a label that is switched off catches
 * up when it is activated again. After a change the text is fitted to the label's width again.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI;

public sealed class PhraseTextTests
{
    static Text Label(Transform parent, string key, float width) =>
        ScreenLabel.Phrase(parent, "Label", key, 80f, UiPlace.FromCentre(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(width, 120f)));

    [Fact]
    public void A_label_follows_the_language_and_is_fitted_again_from_its_layout_size()
    {
        using var fixture = new RuntimeFixture();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        // Wide enough for the English, too narrow for the longer French.
        var label = Label(canvas.transform, PhraseKeys.HoldToBuild, 900f);
        Assert.Equal((PhraseTable.BuiltInEnglish[PhraseKeys.HoldToBuild], 80f), (label.text, label.fontSize));

        Localiser.Current.Language = "fr";
        Assert.Equal("Maintenez pour bâtir l'escalier", label.text);
        Assert.True(label.fontSize < 80f);
        // The longer text has to shrink and stay on one line, not wrap.
        Assert.Equal(1, label.lines.Length);

        Localiser.Current.Language = "en";
        // Returning to 80 proves that fitting starts from the layout size; starting from the
        // shrunken size would leave the English too small.
        Assert.Equal(("Hold to build stairs", 80f), (label.text, label.fontSize));
    }

    [Fact]
    public void A_label_switched_off_during_a_change_shows_the_new_language_when_it_comes_back()
    {
        using var fixture = new RuntimeFixture();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var label = Label(canvas.transform, PhraseKeys.TapToPlay, 1000f);
        // The copy stays active through the change, so it shows that an instantiated label follows
        // the language too.
        var copy = EngineObject.Instantiate(label.gameObject, canvas.transform).GetComponent<Text>()!;
        label.gameObject.SetActive(false);

        Localiser.Current.Language = "fr";
        Assert.Equal("Tap to play", label.text);
        Assert.Equal("Touchez pour jouer", copy.text);
        label.gameObject.SetActive(true);

        Assert.Equal("Touchez pour jouer", label.text);
    }
}
