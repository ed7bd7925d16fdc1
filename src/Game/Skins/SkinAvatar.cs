/*
 * Builds a small picture out of rounded UI images under one new root object. Build checks its
 * arguments, makes the root, then hands an AvatarPen to Neckwear, Face and Hat, which add the
 * shapes the look calls for. The pen turns fractions of the picture into real sizes, so the
 * numbers in the drawing code hold at any size. The order of calls is the layering: each shape
 * becomes a later sibling, meant to lie over the ones before it, from backdrop to hat.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Skins;

/// <summary>
/// A skin's picture for buttons and panels, drawn from rounded images: head and shoulders in the
/// skin's colours with its hat and accessory, on a round backdrop. It takes no presses, so it can
/// sit on a button.
/// </summary>
public static class SkinAvatar
{
    /// <summary>
    /// Also the dark tone of hat parts: the helmet's peak, the top hat's band and the antenna's rod
    /// change with it.
    /// </summary>
    static readonly Color EyeColour = new(0.12f, 0.1f, 0.1f);
    static readonly Color IvoryColour = new(0.96f, 0.92f, 0.8f);

    /// <summary>The picture, <paramref name="size"/> across, centred in <paramref name="parent"/>.</summary>
    public static RectTransform Build(SkinPortrait avatar, Transform parent, float size)
    {
        // Arguments are checked before the root is created, so a refused call leaves no empty
        // avatar under the parent.
        ArgumentNullException.ThrowIfNull(avatar);
        ArgumentNullException.ThrowIfNull(parent);
        // NaN needs the IsFinite test, because NaN <= 0 is false and would slip past the second
        // half.
        if (!float.IsFinite(size) || size <= 0f)
            throw new ArgumentOutOfRangeException(nameof(size), size, "An avatar is drawn at a size above 0.");
        var root = new GameObject("Avatar", parent).AddComponent<RectTransform>();
        root.sizeDelta = new Vector2(size);
        var look = avatar.look;
        var pen = new AvatarPen(root.transform, size);
        pen.Round("Backdrop", 0f, 0f, 1f, 1f, avatar.background);
        pen.Round("Shoulders", 0f, 0.33f, 0.62f, 0.3f, look.BodyColor, 0.12f);
        // Drawn before the head, whose lower edge at scale 1 is 0.2: a scarf running from 0.16 to
        // 0.24 is half tucked behind the chin.
        Neckwear(pen, look);
        // The catalogue allows head scales from 0.7 to 1.4, but the face and hat below sit at
        // fixed places, so the picture narrows the range: 1.4 becomes 1.15 and a head 0.506
        // across.
        var head = 0.44f * Math.Clamp(look.HeadScale, 0.85f, 1.15f);
        pen.Round("Head", 0f, -0.02f, head, head, look.SkinColor);
        Face(pen, look);
        Hat(pen, look.Hat, look.HatColor, look.SkinColor);
        return root;
    }

    static void Neckwear(AvatarPen pen, CharacterLook look)
    {
        // Only what is worn at the neck is drawn here; Face handles glasses, moustache and beard,
        // and other kinds add nothing.
        switch (look.Accessory)
        {
            case AccessoryKind.Scarf:
                pen.Round("Scarf", 0f, 0.2f, 0.4f, 0.08f, look.AccessoryColor, 0.04f);
                pen.Round("ScarfTail", 0.1f, 0.28f, 0.07f, 0.14f, look.AccessoryColor, 0.02f);
                break;
            case AccessoryKind.Bowtie:
                pen.Round("BowLeft", -0.045f, 0.22f, 0.08f, 0.06f, look.AccessoryColor, 0.015f);
                pen.Round("BowRight", 0.045f, 0.22f, 0.08f, 0.06f, look.AccessoryColor, 0.015f);
                break;
        }
    }

    static void Face(AvatarPen pen, CharacterLook look)
    {
        // The lenses go in before the eyes, or they would cover them; both pairs share the same
        // centres.
        if (look.Accessory == AccessoryKind.Glasses)
        {
            pen.Round("LensLeft", -0.075f, -0.02f, 0.12f, 0.12f, look.AccessoryColor);
            pen.Round("LensRight", 0.075f, -0.02f, 0.12f, 0.12f, look.AccessoryColor);
        }
        pen.Round("EyeLeft", -0.075f, -0.02f, 0.055f, 0.055f, EyeColour);
        pen.Round("EyeRight", 0.075f, -0.02f, 0.055f, 0.055f, EyeColour);
        switch (look.Accessory)
        {
            case AccessoryKind.Moustache:
                pen.Round("Moustache", 0f, 0.07f, 0.18f, 0.045f, look.AccessoryColor, 0.02f);
                break;
            case AccessoryKind.Beard:
                pen.Round("Beard", 0f, 0.12f, 0.3f, 0.16f, look.AccessoryColor, 0.08f);
                break;
        }
    }

    static void Hat(AvatarPen pen, HatKind hat, Color colour, Color skin)
    {
        // Each hat is placed for a head of scale 1, whose top is at -0.02 - 0.22 = -0.24. The
        // tallest shapes reach about -0.46, which leaves little room before the picture's edge at
        // -0.5. A kind without a case leaves the head bare.
        switch (hat)
        {
            case HatKind.Cap:
                pen.Round("Cap", 0f, -0.2f, 0.46f, 0.16f, colour, 0.08f);
                pen.Round("CapPeak", 0.15f, -0.14f, 0.22f, 0.05f, colour, 0.02f);
                break;
            case HatKind.Crown:
                pen.Round("CrownBand", 0f, -0.25f, 0.34f, 0.1f, colour, 0.01f);
                // Three points at -0.12, 0 and 0.12, each reaching 0.02 down into the band so that
                // no gap shows.
                for (var i = -1; i <= 1; i++)
                    pen.Round("CrownPoint", 0.12f * i, -0.32f, 0.07f, 0.08f, colour, 0.01f);
                break;
            case HatKind.Cone:
                // Tiers rise by 0.07 but are 0.08 high, so they overlap slightly, while their
                // widths shrink: 0.3, 0.21, 0.12.
                for (var tier = 0; tier < 3; tier++)
                    pen.Round("ConeTier", 0f, -0.22f - 0.07f * tier, 0.3f - 0.09f * tier, 0.08f, colour, 0.02f);
                pen.Round("ConeBobble", 0f, -0.43f, 0.07f, 0.07f, skin);
                break;
            case HatKind.Helmet:
                pen.Round("HelmetShell", 0f, -0.17f, 0.52f, 0.24f, colour, 0.12f);
                pen.Round("HelmetPeak", 0f, -0.08f, 0.3f, 0.04f, EyeColour, 0.02f);
                break;
            case HatKind.TopHat:
                pen.Round("TopHatCrown", 0f, -0.34f, 0.28f, 0.24f, colour, 0.02f);
                // Follows the crown because it lies wholly on it, from -0.27 to -0.23, just above
                // the brim.
                pen.Round("TopHatBand", 0f, -0.25f, 0.28f, 0.04f, EyeColour, 0f);
                pen.Round("TopHatBrim", 0f, -0.21f, 0.46f, 0.04f, colour, 0.02f);
                break;
            case HatKind.Beanie:
                pen.Round("Beanie", 0f, -0.2f, 0.46f, 0.2f, colour, 0.1f);
                pen.Round("BeanieBobble", 0f, -0.33f, 0.09f, 0.09f, skin);
                break;
            case HatKind.Headband:
                pen.Round("Headband", 0f, -0.11f, 0.46f, 0.05f, colour, 0.02f);
                pen.Round("HeadbandTail", 0.25f, -0.08f, 0.1f, 0.04f, colour, 0.02f);
                break;
            case HatKind.Antenna:
                pen.Round("AntennaRod", 0f, -0.3f, 0.025f, 0.14f, EyeColour, 0f);
                pen.Round("AntennaTip", 0f, -0.38f, 0.08f, 0.08f, colour);
                break;
            case HatKind.BunnyEars:
                pen.Round("EarLeft", -0.09f, -0.34f, 0.09f, 0.24f, colour, 0.045f);
                pen.Round("EarRight", 0.09f, -0.34f, 0.09f, 0.24f, colour, 0.045f);
                break;
            case HatKind.ChefHat:
                pen.Round("ChefPuff", 0f, -0.34f, 0.32f, 0.24f, colour, 0.12f);
                pen.Round("ChefBand", 0f, -0.22f, 0.32f, 0.07f, colour, 0.01f);
                break;
            case HatKind.HornedHelmet:
                // The horns come before the dome, so their inner 0.03 is hidden behind its sides
                // and they seem to grow out of it.
                pen.Round("HornLeft", -0.24f, -0.25f, 0.08f, 0.14f, IvoryColour, 0.04f);
                pen.Round("HornRight", 0.24f, -0.25f, 0.08f, 0.14f, IvoryColour, 0.04f);
                pen.Round("HelmetDome", 0f, -0.2f, 0.46f, 0.2f, colour, 0.1f);
                break;
        }
    }

    /// <summary>Draws in the avatar's own units: 1 across, measured from its centre, y down.</summary>
    readonly struct AvatarPen(Transform root, float size)
    {
        /// <summary>A rounded shape; without <paramref name="radius"/> it is as round as its shorter side allows.</summary>
        public void Round(string name, float x, float y, float width, float height, Color colour, float? radius = null)
        {
            var image = new GameObject(name, root).AddComponent<Image>();
            image.color = colour;
            image.raycastTarget = false;
            // A missing radius gives a circle or a pill, while an explicit 0 keeps square corners,
            // so the two must not be confused. At size 200 an eye 0.055 across is 11 wide with a
            // radius of 5.5.
            image.cornerRadius = (radius ?? MathF.Min(width, height) / 2f) * size;
            var rect = image.rectTransform;
            rect.anchoredPosition = new Vector2(x, y) * size;
            rect.sizeDelta = new Vector2(width, height) * size;
        }
    }
}
