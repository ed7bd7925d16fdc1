/*
 * Builds the list tile for skin k and hands its parts to a CharacterSkinButton. The tile starts
 * locked: it takes no clicks until InitButton finds the skin owned or UnlockSkin opens it.
 * ShopSetup calls Build in ascending k, so tile k is child k of the list, the index by which
 * SkinShop finds it.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Shop;

/// <summary>One button of the shop's skin list, locked as it starts: a tinted tile, the avatar and a padlock over both.</summary>
internal static class SkinButtonSetup
{
    /// <summary>
    /// An upper limit: ShopSetup takes the smaller of this and its row step less 22. Four rows give
    /// a step of 680 / 4 = 170, so tiles of 148.
    /// </summary>
    public const float TileSize = 200f;
    const float AvatarSize = 164f;
    static readonly Color Unselected = new(0.8f, 0.86f, 0.96f);
    static readonly Color LockShade = new(0.1f, 0.1f, 0.2f, 0.62f);
    static readonly Color LockMetal = new(0.93f, 0.93f, 0.97f);

    public static CharacterSkinButton Build(Transform list, int k, UiPlace place)
    {
        var tile = Shapes.Box(list, $"Skin{k}", place, Unselected, 36f);
        tile.raycastTarget = true;
        var button = tile.gameObject.AddComponent<Button>();
        button.pressedScale = BigButton.PressedScale;
        button.interactable = false;
        var skinButton = tile.gameObject.AddComponent<CharacterSkinButton>();
        skinButton.Background = tile;
        skinButton.UnselectedColor = Unselected;
        skinButton.SelectedColor = UiColours.Progress;
        skinButton.AvatarImg = Shapes.Circle(tile.transform, "AvatarFrame", UiPlace.FromCentre(Vector2.Zero, new Vector2(AvatarSize)), UiColours.Ink);
        skinButton.UnavailableSign = Lock(tile.transform);
        return skinButton;
    }

    /// <summary>
    /// Returns the shade, parent of the whole padlock, so hiding it hides every piece;
    /// HighlightButton flashes the shade's own colour.
    /// </summary>
    static GameObject Lock(Transform tile)
    {
        var shade = Shapes.Cover(tile, "Lock", LockShade);
        shade.cornerRadius = 36f;
        var body = Shapes.Box(shade.transform, "Body", UiPlace.FromCentre(new Vector2(0f, 22f), new Vector2(84f, 64f)), LockMetal, 12f);
        Shapes.Circle(body.transform, "Keyhole", UiPlace.FromCentre(new Vector2(0f, -4f), new Vector2(18f)), UiColours.Ink);
        // The bars' outer edges lie at 28 + 7 = 35 either side, which the 70-wide top bar spans
        // exactly.
        Shapes.Box(shade.transform, "ShackleLeft", UiPlace.FromCentre(new Vector2(-28f, -26f), new Vector2(14f, 52f)), LockMetal, 7f);
        Shapes.Box(shade.transform, "ShackleRight", UiPlace.FromCentre(new Vector2(28f, -26f), new Vector2(14f, 52f)), LockMetal, 7f);
        Shapes.Box(shade.transform, "ShackleTop", UiPlace.FromCentre(new Vector2(0f, -48f), new Vector2(70f, 14f)), LockMetal, 7f);
        return shade.gameObject;
    }
}
