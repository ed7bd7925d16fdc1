using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI.Progression;

/// <summary>
/// The runner scene with the progression bar on a screen of its own and the unlock popup, at a
/// level past the first ones; skins not in <c>locked</c> are owned.
/// </summary>
internal sealed class ProgressionScene : IDisposable
{
    public const int Level = 5;

    public ProgressionScene(int[] locked, string? cohort = Cohorts.SkinProgression, int level = Level)
    {
        Scene = new RunnerScene(cohort, () =>
        {
            var canvas = ScreenCanvas.Build("WinCanvas", 18);
            View = SkinProgressionSetup.BuildView(canvas.transform, new Vector2(0f, -200f));
            Popup = SkinProgressionSetup.BuildPopup();
        });
        var progress = Progress;
        progress.purchasedCharacterSkins = [.. Enumerable.Range(0, SkinInfo.Current.Count).Where(k => !locked.Contains(k))];
        Game.CurrentLevel = progress.lastPlayedMapNumber = level;
    }

    public RunnerScene Scene { get; }

    public SkinProgressionView View { get; private set; } = null!;

    public SkinVideoUnlockPopup Popup { get; private set; } = null!;

    public GameManager Game => Scene.Game.Manager;

    public PlayerData Progress => Game.Progress;

    public int ShownSkin => Scene.Player.GetComponent<CharacterSkinController>()!.ShownSkin;

    public static int StoredProgress
    {
        get => Prefs.GetInt(SkinProgressionManager.ProgressKey, 0);
        set => Prefs.SetInt(SkinProgressionManager.ProgressKey, value);
    }

    /// <summary>Counts the global event <paramref name="type"/> from now on.</summary>
    public static Func<int> Count(GameEventType type)
    {
        var count = 0;
        EventManager.StartListening(type, () => count++);
        return () => count;
    }

    public void Step(int frames = 1) => Scene.Step(frames);

    public void Dispose() => Scene.Dispose();
}
