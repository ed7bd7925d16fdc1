using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Skins;

namespace BrikHill.Game.UI.Shop;

/// <summary>
/// One skin of the shop's list: its avatar, a tint that marks the worn skin, and a lock over it
/// until the skin is owned. A press on an owned skin makes it the worn one.
/// </summary>
public sealed class CharacterSkinButton : Component
{
    /// <summary>The lock's colour at the height of a flash: a see-through teal that lets the avatar show.</summary>
    public static readonly Color FlashColour = new(0.0784314f, 0.2941177f, 0.2941177f, 0.2352941f);
    public const float FlashSeconds = 0.2f;

    public Image? AvatarImg;
    public Image? Background;
    public Color UnselectedColor;
    public Color SelectedColor;
    public GameObject? UnavailableSign;
    public Button? Button;
    public CharacterSkinInfo? CharacterSkin;

    RectTransform? avatar;
    Color? lockColour;

    protected override void OnEnable()
    {
        Button = GetComponent<Button>();
        Button?.onClick.Add(ButtonPressed);
        EventManager.StartListening(GameEventType.CharacterSkinChanged, SkinChanged);
    }

    protected override void OnDisable()
    {
        Button?.onClick.Clear();
        EventManager.StopListening(GameEventType.CharacterSkinChanged, SkinChanged);
    }

    /// <summary>Shows <paramref name="characterSkinInfo"/>; an owned skin is unlocked and tinted, a locked one keeps the lock.</summary>
    public void InitButton(CharacterSkinInfo characterSkinInfo)
    {
        ArgumentNullException.ThrowIfNull(characterSkinInfo);
        CharacterSkin = characterSkinInfo;
        // The shop sets its buttons up before they are first shown, so before they look for their button.
        Button ??= GetComponent<Button>();
        ShowAvatar(characterSkinInfo);
        if (GameManager.Instance is not { } manager || manager.Progress.purchasedCharacterSkins?.Contains(characterSkinInfo.number) != true)
            return;
        Button?.interactable = true;
        UnavailableSign?.SetActive(false);
        SkinChanged();
    }

    public void ButtonPressed()
    {
        if (CharacterSkin is null || GameManager.Instance is not { } manager)
            return;
        var previous = manager.Progress.currentCharSkin;
        manager.Progress.currentCharSkin = CharacterSkin.number;
        SkinChanged();
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
        if (previous != CharacterSkin.number && BootLoader.EndGameShopConfig.UseEndGameShop)
            AnalyticsController.Instance?.TrackSkinSelected(previous);
    }

    public void SkinChanged()
    {
        if (CharacterSkin is null || Background is null || GameManager.Instance is not { } manager)
            return;
        Background.color = manager.Progress.currentCharSkin == CharacterSkin.number ? SelectedColor : UnselectedColor;
    }

    /// <summary>The skin has just been bought: it opens and becomes the worn one.</summary>
    public void UnlockSkin()
    {
        if (CharacterSkin is null || GameManager.Instance is not { } manager)
            return;
        Button?.interactable = true;
        UnavailableSign?.SetActive(false);
        manager.Progress.currentCharSkin = CharacterSkin.number;
        SkinChanged();
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
    }

    /// <summary>Flashes the lock, so the random pick seems to run over the locked skins.</summary>
    public void HighlightButton()
    {
        if (UnavailableSign?.GetComponent<Image>() is not { } sign)
            return;
        var rest = lockColour ??= sign.color;
        Tweening.KillTarget(sign);
        sign.color = FlashColour;
        sign.TweenColor(rest, FlashSeconds).SetEase(Ease.OutCubic);
    }

    void ShowAvatar(CharacterSkinInfo skin)
    {
        if (AvatarImg is null)
            return;
        if (avatar is not null)
            Destroy(avatar.gameObject);
        avatar = SkinAvatar.Build(skin.avatar, AvatarImg.transform, AvatarImg.rectTransform.sizeDelta.X);
    }
}
