using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// The colours and proportions of one character model. Data only, so skins can come from content.
/// The scales multiply the standard figure: about 1.3 units tall, feet to crown.
/// </summary>
public sealed record CharacterLook(
    Color BodyColor,
    Color SkinColor,
    Color AccentColor,
    HatKind Hat,
    Color HatColor,
    float HeightScale = 1f,
    float HeadScale = 1f,
    float ShoulderWidthScale = 1f,
    AccessoryKind Accessory = AccessoryKind.None,
    Color AccessoryColor = default)
{
    /// <summary>The player's runner: a warm shirt, blue trousers and a cap.</summary>
    public static CharacterLook Player { get; } = new(
        BodyColor: Rgb(0xFF, 0xB3, 0x1F),
        SkinColor: Rgb(0xFF, 0xD2, 0xAD),
        AccentColor: Rgb(0x2F, 0x6F, 0xE0),
        Hat: HatKind.Cap,
        HatColor: Rgb(0xE8, 0x3A, 0x3A));

    /// <summary>The rival runners: purple, in a helmet, so they never pass for the player.</summary>
    public static CharacterLook Opponent { get; } = new(
        BodyColor: Rgb(0x9B, 0x51, 0xE0),
        SkinColor: Rgb(0xE8, 0xB8, 0x92),
        AccentColor: Rgb(0x3A, 0x2A, 0x55),
        Hat: HatKind.Helmet,
        HatColor: Rgb(0xF2, 0xF2, 0xF2));

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
