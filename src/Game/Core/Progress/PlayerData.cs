namespace BrikHill.Game.Core.Progress;

/// <summary>The player's lasting progress, saved as one file; fields in the file's order.</summary>
public sealed class PlayerData
{
    public int softCurrency;
    public int totalScore;
    public int lastPlayedMapNumber;
    public bool isSFXOn;
    public bool isVibrationOn = true;
    public int currentCharSkin;
    public List<int>? purchasedCharacterSkins;

    /// <summary>A copy whose skin list is its own.</summary>
    public PlayerData Copy()
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.purchasedCharacterSkins = purchasedCharacterSkins?.ToList();
        return copy;
    }

    /// <summary>A new player's record: sound and vibration on, skin 0 worn and owned.</summary>
    public static PlayerData GetDefaultPlayerData() => new()
    {
        softCurrency = 0,
        totalScore = 0,
        lastPlayedMapNumber = 0,
        isSFXOn = true,
        isVibrationOn = true,
        currentCharSkin = 0,
        purchasedCharacterSkins = [0],
    };
}
