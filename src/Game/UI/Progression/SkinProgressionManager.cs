using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;

namespace BrikHill.Game.UI.Progression;

/// <summary>The two stored counters of skin progression: the wins towards the next skin, and the skin aimed at.</summary>
public static class SkinProgressionManager
{
    public const string SKIN_PROGRESSION_SAVE = "TamrikSkinProgressionSave";
    public const string NEXT_SKIN_SAVE = "TamrikNextSkinSave";
    public const int StepsNeeded = 5;

    /// <summary>Wins so far towards the next skin, 0 to 4; a stored value out of that range starts the bar again.</summary>
    public static int _progress
    {
        get
        {
            var progress = Prefs.GetInt(SKIN_PROGRESSION_SAVE, 0);
            if (progress is >= 0 and < StepsNeeded)
                return progress;
            Log.Error($"The stored skin progress {progress} is not from 0 to {StepsNeeded - 1}; the bar starts again from 0.");
            return 0;
        }
        set => Prefs.SetInt(SKIN_PROGRESSION_SAVE, value);
    }

    /// <summary>The id of the skin the bar aims at.</summary>
    public static int NextSkinIndex
    {
        get => Prefs.GetInt(NEXT_SKIN_SAVE, 0);
        set => Prefs.SetInt(NEXT_SKIN_SAVE, value);
    }

    public static float ProgressPercent => _progress / (float)StepsNeeded;
}
