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
    public bool isPurchasing => pendingPrize is not null;

    /// <summary>Buys a random locked skin for <see cref="skinPrice"/> coins; without a locked skin or the coins, nothing happens.</summary>
    public void PurchaseCharacterSkin()
    {
        if (isPurchasing || GameManager.Instance is not { } manager)
            return;
        var available = LockedSkins.Of(skinInfo ??= SkinInfo.Current, manager.Progress.purchasedCharacterSkins);
        if (available.Count == 0 || manager.Progress.softCurrency < skinPrice)
            return;
        SetShopButtonsInteractable(false);
        manager.Progress.softCurrency -= skinPrice;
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
            notification?.SetActive(skinPrice < manager.Progress.softCurrency);
    }

    CharacterSkinButton? Button(int skin) =>
        characterSkinBtnList is not null && skin < characterSkinBtnList.childCount
            ? characterSkinBtnList.GetChild(skin).GetComponent<CharacterSkinButton>()
            : null;

    void SetShopButtonsInteractable(bool interactable)
    {
        purchaseCharacterBtn?.interactable = interactable;
        rewardAdCharacterBtn?.interactable = interactable;
        closeBtn?.interactable = interactable;
    }
}
