using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core;
using BrikHill.Game.Skins;

namespace BrikHill.Game.UI.Shop;

public sealed partial class SkinShop
{
    public const float FlashSeconds = 0.3f;
    public const int FlashPasses = 3;

    static readonly WaitForSeconds FlashWait = new(FlashSeconds);

    CharacterSkinInfo? pendingPrize;

    /// <summary>Whether the random purchase is running; the panel cannot be closed meanwhile.</summary>
    public bool IsPurchasing => pendingPrize is not null;

    /// <summary>Buys a random locked skin for <see cref="SkinPrice"/> coins; without a locked skin or the coins, nothing happens.</summary>
    public void PurchaseCharacterSkin()
    {
        if (IsPurchasing || GameManager.Instance is not { } manager)
            return;
        var available = LockedSkins.Of(SkinInfo ??= SkinInfo.Current, manager.Progress.purchasedCharacterSkins);
        if (available.Count == 0 || manager.Progress.softCurrency < SkinPrice)
            return;
        SetShopButtonsInteractable(false);
        manager.Progress.softCurrency -= SkinPrice;
        ShowBalance(manager.Progress.softCurrency);
        var prize = available[GameRandom.Range(0, available.Count)];
        // Owned from the moment it is paid for, so a save during the flashes keeps coins and skin together.
        (manager.Progress.purchasedCharacterSkins ??= [0]).Add(prize.number);
        pendingPrize = prize;
        StartCoroutine(Flashes(available));
    }

    IEnumerator<object?> Flashes(List<CharacterSkinInfo> available)
    {
        // The flashes run over every locked skin and do not give the prize away.
        if (available.Count >= 2)
        {
            for (var pass = 0; pass < FlashPasses; pass++)
            {
                foreach (var skin in available)
                {
                    Button(skin.number)?.HighlightButton();
                    yield return FlashWait;
                }
            }
        }
        FinishPurchase();
    }

    /// <summary>The prize opens and is worn; also when the shop goes away in the middle of the flashes.</summary>
    void FinishPurchase()
    {
        if (pendingPrize is not { } prize)
            return;
        pendingPrize = null;
        Button(prize.number)?.UnlockSkin();
        SetShopButtonsInteractable(true);
        if (GameManager.Instance is { } manager)
            Notification?.SetActive(SkinPrice < manager.Progress.softCurrency);
    }

    CharacterSkinButton? Button(int skin) =>
        CharacterSkinButtons is not null && skin < CharacterSkinButtons.childCount
            ? CharacterSkinButtons.GetChild(skin).GetComponent<CharacterSkinButton>()
            : null;

    void SetShopButtonsInteractable(bool interactable)
    {
        PurchaseSkinButton?.interactable = interactable;
        RewardedVideoSkinButton?.interactable = interactable;
        CloseButton?.interactable = interactable;
    }
}
