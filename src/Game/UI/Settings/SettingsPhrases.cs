namespace BrikHill.Game.UI.Settings;

/// <summary>The phrase keys the settings add to those of the loss screens, each its own English text.</summary>
public static class SettingsPhrases
{
    public const string Language = "Language";
}
