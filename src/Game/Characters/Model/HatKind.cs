namespace BrikHill.Game.Characters.Model;

/// <summary>What a character wears on its head.</summary>
public enum HatKind
{
    None,
    Cap,
    Crown,
    Cone,
    Helmet,
    TopHat,
    Beanie,
    Headband,
    Antenna,
    BunnyEars,
    ChefHat,
    HornedHelmet,
}
