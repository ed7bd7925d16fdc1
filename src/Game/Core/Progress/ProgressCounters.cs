namespace BrikHill.Game.Core.Progress;

/// <summary>
/// The saved counters grow only through these. The save's fields are Int32 and stay so, so the
/// coins and the total score stop at <see cref="int.MaxValue"/> and the level at
/// <see cref="LevelRouting.MaxLevel"/>, rather than wrapping negative.
/// </summary>
public static class ProgressCounters
{
    /// <summary>On to the next level; the last level is played again.</summary>
    public static void AdvanceLevel(this PlayerData progress) =>
        progress.lastPlayedMapNumber = progress.lastPlayedMapNumber < LevelRouting.MaxLevel ? progress.lastPlayedMapNumber + 1 : LevelRouting.MaxLevel;

    public static void EarnCoins(this PlayerData progress, int coins) =>
        progress.softCurrency = Saturated((long)progress.softCurrency + coins);

    /// <summary>Adds the whole part of a level's score.</summary>
    public static void AddToTotalScore(this PlayerData progress, float score) =>
        progress.totalScore = Saturated(progress.totalScore + Math.Floor((double)score));

    static int Saturated(double value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
