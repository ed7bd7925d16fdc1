using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.UI;
using BrikHill.Engine.Values;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Services.Settings;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Settings;

/// <summary>
/// The settings panel: the sound and vibration switches, the language, the kit's privacy settings
/// and, in a run that asks for it, a test panel. The switches set the player's settings, which the progress in memory
/// follows; it reaches the disk at the next win or quit. The language changes every screen's texts at once and is stored for the next runs.
/// </summary>
public sealed class SettingsUI : Component
{
    public Button? SettingsButton;
    public Button? CloseSettingsButton;
    public Button? SoundButton;

    /// <summary>The sound switch's pictures: one shows, by the switch.</summary>
    public GameObject? SoundOnSprite;
    public GameObject? SoundOffSprite;
    public Button? VibrationButton;
    public GameObject? VibrationOnSprite;
    public GameObject? VibrationOffSprite;
    public Button? LanguageButton;
    public Text? PolicyLinks;
    public Button? GDPRBtn;
    public GameObject? Panel;
    public GameObject? AbPanel;

    [NotCopied] Localiser? heard;
    [NotCopied] Action? showPolicyLinks;

    protected override void OnEnable()
    {
        SettingsButton?.onClick.Add(OpenPanel);
        CloseSettingsButton?.onClick.Add(ClosePanel);
        SoundButton?.onClick.Add(ToggleSound);
        VibrationButton?.onClick.Add(ToggleVibration);
        LanguageButton?.onClick.Add(NextLanguage);
        GDPRBtn?.onClick.Add(GDPR);
        heard = Localiser.Current;
        heard.LanguageChanged += showPolicyLinks ??= ShowPolicyLinks;
        ShowPolicyLinks();
        var settings = PlayerSettings.Current;
        settings.Sound.ValueChanged.Add(ShowSound);
        settings.Vibration.ValueChanged.Add(ShowVibration);
    }

    protected override void OnDisable()
    {
        SettingsButton?.onClick.Clear();
        CloseSettingsButton?.onClick.Clear();
        SoundButton?.onClick.Clear();
        VibrationButton?.onClick.Clear();
        LanguageButton?.onClick.Clear();
        GDPRBtn?.onClick.Clear();
        if (heard is not null && showPolicyLinks is not null)
            heard.LanguageChanged -= showPolicyLinks;
        heard = null;
        var settings = PlayerSettings.Current;
        settings.Sound.ValueChanged.Remove(ShowSound);
        settings.Vibration.ValueChanged.Remove(ShowVibration);
    }

    protected override void Start()
    {
        var settings = PlayerSettings.Current;
        ShowSwitch(SoundOnSprite, SoundOffSprite, settings.Sound.Value);
        ShowSwitch(VibrationOnSprite, VibrationOffSprite, settings.Vibration.Value);
    }

    public void OpenPanel()
    {
        SettingsButton?.gameObject.SetActive(false);
        Panel?.SetActive(true);
        CrossPromotionTile.MakeWayForCard();
    }

    public void ClosePanel()
    {
        Panel?.SetActive(false);
        SettingsButton?.gameObject.SetActive(true);
        CrossPromotionTile.CardClosed();
    }

    public void ToggleSound() => Toggle(PlayerSettings.Current.Sound);

    public void ToggleVibration() => Toggle(PlayerSettings.Current.Vibration);

    /// <summary>Goes on to the table's next language, round to the first, and stores it.</summary>
    public void NextLanguage()
    {
        var localiser = Localiser.Current;
        LanguagePreference.Choose(localiser, LanguagePreference.Next(localiser, localiser.Language));
    }

    public void GDPR() => PublisherKit.Instance.ShowPrivacySettings();

    public void OpenTestPanel() => AbPanel?.SetActive(true);

    public void CloseTestPanel() => AbPanel?.SetActive(false);

    public void ShorterLevels() => ClearPreferences();

    public void ExtraLife() => ClearPreferences();

    public void GoldenSnitch() => ClearPreferences();

    public void Boosters() => ClearPreferences();

    public void SkinProgression() => ClearPreferences();

    public void ABSkinShop() => ClearPreferences();

    public void Control() => ClearPreferences();

    /// <summary>Every engine preference goes (tutorial, checkpoint, counters); the save file stays.</summary>
    void ClearPreferences()
    {
        Prefs.DeleteAll();
        AbPanel?.SetActive(false);
    }

    void ShowPolicyLinks() => PolicyLinks?.text = SettingsSetup.PolicyLinksText();

    void ShowSound(ValueChange<bool> change) => ShowSwitch(SoundOnSprite, SoundOffSprite, change.NewValue);

    void ShowVibration(ValueChange<bool> change) => ShowSwitch(VibrationOnSprite, VibrationOffSprite, change.NewValue);

    static void Toggle(Bindable<bool> setting) => setting.Value = !setting.Value;

    static void ShowSwitch(GameObject? onLook, GameObject? offLook, bool on)
    {
        onLook?.SetActive(on);
        offLook?.SetActive(!on);
    }
}
