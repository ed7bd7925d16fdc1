using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Characters;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Gameplay;

namespace BrikHill.Game.Tests.UI;

/// <summary>
/// Every screen a level carries, built as in the game, in steady frames: while nothing shown
/// changes, the screens' updates, the pointer routing and reading the UI as a window draws it
/// (every line of every text) allocate nothing.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class ScreenAllocationTests
{
    const int MeasuredFrames = 120;

    public enum Moment
    {
        StartScreen,
        PlayWithTheHud,
        PlayHoldingThePointer,
    }

    [Theory]
    [InlineData(Moment.StartScreen)]
    [InlineData(Moment.PlayWithTheHud)]
    [InlineData(Moment.PlayHoldingThePointer)]
    public void Steady_frames_of_the_screens_allocate_nothing(Moment moment)
    {
        using var scene = new RunnerScene(content: () => LevelScreens.Build(EngineObject.FindObjectOfType<GameplayManager>()!));
        Assert.True(scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
        // Numbers under 300 format to cached strings: a real balance shows a counter that formats per frame.
        scene.Game.Manager.Progress.softCurrency = 1234;
        var touch = ScreenTouch.On(scene);
        var startPanel = scene.Gameplay.TapToStartPanel!;
        if (moment != Moment.StartScreen)
            touch.Tap(scene, startPanel.GetComponent<RectTransform>()!);
        touch.Held = moment == Moment.PlayHoldingThePointer;
        var ui = UiSystem.For(scene.Runtime.Runtime);
        var reader = new DrawingReader();

        void Frames()
        {
            for (var i = 0; i < MeasuredFrames; i++)
            {
                scene.Step();
                ui.VisitGraphics(ref reader);
            }
        }

        // The first round warms up: JIT, first layouts, pooled tweens, lists reaching their size.
        Frames();
        Assert.Equal(0, SteadyAllocations.Of(Frames));

        Assert.Equal(moment == Moment.StartScreen ? GameState.MainMenu : GameState.Gameplay, scene.Game.Manager.CurrentState);
        Assert.Equal(moment == Moment.StartScreen, startPanel.activeInHierarchy);
        Assert.Equal(moment != Moment.StartScreen, EngineObject.FindObjectOfType<GameplayUI>()!.Panel!.activeInHierarchy);
        Assert.True(reader.Characters > 0, "No text was read as drawn.");
    }

    /// <summary>Reads what a window backend reads: every item, and every line of every text.</summary>
    struct DrawingReader : IUiVisitor
    {
        public long Characters;

        public void Visit(in UiDrawItem item)
        {
            _ = item.color;
            if (item.graphic is not Text text)
                return;
            foreach (var line in text.lines)
                Characters += line.text.Length;
        }
    }
}
