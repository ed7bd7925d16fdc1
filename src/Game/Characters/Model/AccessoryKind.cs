namespace BrikHill.Game.Characters.Model;

/// <summary>What a character wears besides its hat: on the face or round the neck.</summary>
public enum AccessoryKind
{
    None,
    Glasses,
    Moustache,
    Beard,
    Scarf,
    Bowtie,
}
