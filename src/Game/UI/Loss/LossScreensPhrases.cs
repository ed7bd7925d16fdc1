/*
 * Holds phrase keys that setup code passes to Localiser.Get and Translating. As each key is also
 * the English wording, editing a string changes the key it is looked up by, so its translations
 * must be changed to match.
 */
namespace BrikHill.Game.UI.Loss;

/// <summary>The phrase keys of the loss, pause and settings screens, each its own English text.</summary>
public static class LossScreensPhrases
{
    public const string Restart = "Restart";
    public const string SkipLevel = "Skip level";
    public const string ExtraLife = "Extra life";
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string Settings = "Settings";
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";
    public const string On = "On";
    public const string Off = "Off";
    public const string PrivacySettings = "Privacy settings";
    public const string PrivacyPolicy = "Privacy policy";
    public const string TermsOfUse = "Terms of use";
    public const string TestPanel = "Test panel";
}
