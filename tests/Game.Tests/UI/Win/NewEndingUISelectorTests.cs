/*
 * Checks that UseNewEndScreen in the config leaves just one of two win layouts active: the new one
 * when true, the old one when false.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.UI.Win;

public sealed class NewEndingUISelectorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remote_switch_keeps_one_win_layout(bool useNew)
    {
        NewEndingUISelector selector = null!;
        using var scene = new RunnerScene(content: () =>
        {
            var holder = new GameObject("WinScreens");
            // Kept inactive until both layouts are assigned, so the selector doesn't become active
            // without them.
            holder.SetActive(false);
            selector = holder.AddComponent<NewEndingUISelector>();
            selector.OldWinUI = new GameObject("Old", holder.transform);
            selector.NewWinUI = new GameObject("New", holder.transform);
            holder.SetActive(true);
        }, configure: kit => kit.SetRecord(new GeneralConfig { UseNewEndScreen = useNew }));
        scene.Step();

        Assert.Equal(!useNew, selector.OldWinUI!.activeSelf);
        Assert.Equal(useNew, selector.NewWinUI!.activeSelf);
    }
}
