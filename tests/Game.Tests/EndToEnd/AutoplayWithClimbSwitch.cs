using BrikHill.Engine.Input;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The built-in player with its climbing hand tied when <see cref="Climbs"/> is off: it still taps
/// the start screen, hints and every end-screen button, but in play it never holds, so it runs
/// into the next wall.
/// </summary>
public sealed class AutoplayWithClimbSwitch : IInputSource
{
    readonly AutoplayInput player = new();

    public bool Climbs { get; set; } = true;

    public InputFrame Sample(int frame, double unscaledTime)
    {
        var sampled = player.Sample(frame, unscaledTime);
        // A frozen game waits for a hint's press, which is not a climb.
        var inPlay = GamePlay.IsRunning && Time.timeScale != 0f;
        return Climbs || !inPlay ? sampled : sampled with { PointerHeld = false };
    }
}
