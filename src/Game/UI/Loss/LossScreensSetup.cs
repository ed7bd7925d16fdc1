using BrikHill.Engine.Hosting;
using BrikHill.Game.Core;
using BrikHill.Game.UI.Pause;
using BrikHill.Game.UI.Settings;
using BrikHill.Game.UI.Start;

namespace BrikHill.Game.UI.Loss;

/// <summary>
/// The loss, pause and settings screens of a level scene; the settings button goes on the start
/// screen's slot when there is one, and the test panel is there only when the run asked for it.
/// </summary>
public static class LossScreensSetup
{
    public static void Build(GameplayManager manager)
    {
        LossPanelSetup.Build().Run = manager.Run;
        PauseSetup.Build();
        SettingsSetup.Build(manager.TapToStartPanel?.GetComponent<StartScreen>()?.SettingsSlot, Runtime.Current.Services.Get<RunStartOptions>().TestPanel);
    }
}
