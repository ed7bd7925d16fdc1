using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;

namespace BrikHill.Game.UI.Progression;

/// <summary>The two stored counters of skin progression: the wins towards the next skin, and the skin aimed at.</summary>
public static class SkinProgressionManager
{
    public const string ProgressKey = "TamrikSkinProgressionSave";
    public const string NextSkinKey = "TamrikNextSkinSave";
    public const int StepsNeeded = 5;

    /// <summary>Wins so far towards the next skin, 0 to 4; a stored value out of that range starts the bar again.</summary>
    public static int Progress
    {
        get
        {
            var progress = Prefs.GetInt(ProgressKey, 0);
            if (progress is >= 0 and < StepsNeeded)
                return progress;
            Log.Error($"The stored skin progress {progress} is not from 0 to {StepsNeeded - 1}; the bar starts again from 0.");
            return 0;
        }
        set => Prefs.SetInt(ProgressKey, value);
    }

    /// <summary>The id of the skin the bar aims at.</summary>
    public static int NextSkinIndex
    {
        get => Prefs.GetInt(NextSkinKey, 0);
        set => Prefs.SetInt(NextSkinKey, value);
    }

    public static float ProgressPercent => Progress / (float)StepsNeeded;
}
