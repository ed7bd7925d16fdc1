namespace BrikHill.Game.UI.Adverts;

/// <summary>What a rewarded video on the loss screen pays for.</summary>
public enum RewardType
{
    SkipGame = 0,
}
