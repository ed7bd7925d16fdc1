using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Pause;
using BrikHill.Game.UI.Settings;

namespace BrikHill.Game.Tests.UI.Loss;

/// <summary>A runner scene carrying the loss, pause and settings screens (rebuilt with every load), and a finger to press them.</summary>
internal sealed class LossScene : IDisposable
{
    public LossScene(string? cohort = null, Action? content = null, Action<FakeKit>? configure = null, bool testPanel = false, int? level = null)
    {
        Scene = new RunnerScene(cohort, () =>
        {
            content?.Invoke();
            LossScreensSetup.Build(EngineObject.FindObjectOfType<GameplayManager>()!);
        }, configure: configure, testPanel: testPanel, level: level);
        Touch = ScreenTouch.On(Scene);
        // The loading screen takes presses until it has faded.
        Assert.True(Scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
    }

    public RunnerScene Scene { get; }

    public ScreenTouch Touch { get; }

    public FakeKit Kit => Scene.Game.Kit;

    public GameManager Manager => Scene.Game.Manager;

    public static LossUI Loss => EngineObject.FindObjectOfType<LossUI>()!;

    public static ExtraLifeUI ExtraLife => EngineObject.FindObjectOfType<ExtraLifeUI>()!;

    public static PauseUI Pause => EngineObject.FindObjectOfType<PauseUI>()!;

    public static SettingsUI Settings => EngineObject.FindObjectOfType<SettingsUI>()!;

    /// <summary>The player fails where it stands, as its collision detector reports a deadly hit.</summary>
    public void Fail()
    {
        Manager.PlayerFailed();
        EventManager.TriggerEvent(GameEventType.PlayerFailed);
    }

    public void Tap(Component widget) => Touch.Tap(Scene, widget.gameObject.GetComponent<RectTransform>()!);

    public void StepSeconds(float seconds) => Scene.Step((int)MathF.Round(seconds * 60f));

    public void Dispose() => Scene.Dispose();
}
