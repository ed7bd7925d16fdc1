using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Kit.Clock;

namespace BrikHill.Kit.Tests.Support;

/// <summary>A headless runtime with a local kit on a fixed clock, and a pointer that presses the kit's real buttons.</summary>
public sealed class KitFixture : IDisposable
{
    public KitFixture(KitSettings? settings = null, IReadOnlyList<SceneDefinition>? buildList = null)
    {
        Runtime = new RuntimeFixture(buildList);
        Kit = Open(settings);
    }

    public RuntimeFixture Runtime { get; }

    public LocalKit Kit { get; }

    public DateTime Now { get; set; } = new(2025, 1, 31, 12, 0, 0, DateTimeKind.Utc);

    public IEnumerable<string> Errors => Runtime.Log.Errors;

    public IEnumerable<string> InfoLines => Runtime.Log.Lines.Where(l => l.Level == Engine.Diagnostics.LogLevel.Information).Select(l => l.Line);

    public string DataFile(string name) => Path.Combine(Runtime.DataDirectory, name);

    /// <summary>Another kit on the same data folder, as the next run would make.</summary>
    public LocalKit Open(KitSettings? settings = null) => new(settings ?? KitSettings.Default, new KitClock(() => Now));

    public void Step(int frames = 1) => Runtime.Step(frames);

    /// <summary>Presses and releases the pointer on the button's centre; the click lands in the second frame.</summary>
    public void Press(Button button)
    {
        var input = Runtime.Runtime.Input;
        input.Source = new ScriptedInput().Tap(Runtime.Runtime.Time.frameCount + 1, button.rectTransform.screenRect.center);
        Step(2);
        input.Source = NoInput.Instance;
    }

    /// <summary>Presses and releases the back key (Escape), as the window reads it.</summary>
    public void PressBack()
    {
        var input = Runtime.Runtime.Input;
        input.Source = new ScriptedInput().KeyFrames(Key.Escape, Runtime.Runtime.Time.frameCount + 1);
        Step(2);
        input.Source = NoInput.Instance;
    }

    public void Dispose() => Runtime.Dispose();
}
