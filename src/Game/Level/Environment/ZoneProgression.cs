using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Environment;

/// <summary>The level's zone bar: how many of the zone's levels are played, and the pictures of this zone and the next.</summary>
public sealed class ZoneProgression : SceneSingleton<ZoneProgression>
{
    public Text? ZoneText;
    public Image? FillImage;
    public Image? CurrentZone;
    public Image? NextZone;

    protected override void Start() => gameObject.SetActive(BootLoader.Environments.UseNewEnvironmnets);

    public void Fill(float fill, string progressionText, ZoneIcon currentZone, ZoneIcon nextZone)
    {
        Show(CurrentZone, currentZone);
        Show(NextZone, nextZone);
        if (FillImage.IsAlive())
            FillImage.fillAmount = fill;
        if (ZoneText.IsAlive())
            ZoneText.text = progressionText;
    }

    // Sprites are not drawn by every backend, so the tint carries the picture too.
    static void Show(Image? image, ZoneIcon icon)
    {
        if (!image.IsAlive())
            return;
        image.sprite = icon.Sprite;
        image.color = icon.Color;
    }
}
