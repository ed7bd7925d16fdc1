using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.UI;

/// <summary>
/// Keeps a label on its phrase in the run's language: it shows the phrase again, refitted from
/// the size the layout asked for, when the language changes, and on coming back on after a change
/// it missed while off.
/// </summary>
public sealed class PhraseText : Component
{
    public Text? Label;
    public string PhraseKey = "";
    public float LayoutFontSize;
    public bool FitOnOneLine;

    [NotCopied] Localiser? heard;
    [NotCopied] Action? refresh;
    string shownLanguage = "";

    /// <summary>Binds <paramref name="label"/> to <paramref name="key"/> and shows the phrase now.</summary>
    public static PhraseText Bind(Text label, string key, bool fitOnOneLine)
    {
        var phrase = label.gameObject.AddComponent<PhraseText>();
        phrase.Label = label;
        phrase.PhraseKey = key;
        phrase.LayoutFontSize = label.fontSize;
        phrase.FitOnOneLine = fitOnOneLine;
        phrase.Show();
        return phrase;
    }

    protected override void OnEnable()
    {
        heard = Localiser.Current;
        heard.LanguageChanged += refresh ??= Show;
        if (shownLanguage != heard.Language)
            Show();
    }

    protected override void OnDisable()
    {
        if (heard is not null && refresh is not null)
            heard.LanguageChanged -= refresh;
        heard = null;
    }

    void Show()
    {
        if (!Label.IsAlive())
            return;
        var localiser = Localiser.Current;
        shownLanguage = localiser.Language;
        Label.fontSize = LayoutFontSize;
        Label.text = localiser.Translate(PhraseKey);
        if (FitOnOneLine)
            ScreenLabel.FitOnOneLine(Label);
    }
}
