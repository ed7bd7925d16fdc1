namespace BrikHill.Game.UI.Progression;

/// <summary>The phrase keys of skin progression; each key is its own English text.</summary>
public static class ProgressionPhrases
{
    public const string NextSkin = "Next skin";
    public const string NewSkin = "New skin!";
}
