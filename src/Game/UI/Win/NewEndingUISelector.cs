using BrikHill.Engine.Scenes;
using BrikHill.Game.Services;

namespace BrikHill.Game.UI.Win;

/// <summary>Keeps one of the win screen's two layouts, as the remote configuration chooses.</summary>
public sealed class NewEndingUISelector : Component
{
    public GameObject? OldWinUI;
    public GameObject? NewWinUI;

    protected override void Awake()
    {
        var useNew = BootLoader.GeneralConfig.UseNewEndScreen;
        OldWinUI?.SetActive(!useNew);
        NewWinUI?.SetActive(useNew);
    }
}
