using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// The window's mouse (or first touch) as the pointer, and the keys the game reads, the first
/// gamepad's buttons among them. Raylib keeps only the state each event poll leaves, so a key
/// that went down and up within one poll would be lost; its queue of pressed keys still holds
/// it, and such a key is reported as tapped. A mouse button has no such queue: under X11 the
/// display's raw button events (<see cref="X11RawClicks"/>) still show a left click raylib
/// missed, and it is reported as tapped where the mouse is, if that is over the focused window.
/// Elsewhere such a click is lost.
/// </summary>
internal sealed class RaylibInput(ILogSink log) : IInputSource, IDisposable
{
    const int Gamepad = 0;

    readonly X11RawClicks? rawClicks = X11RawClicks.TryOpen(log);

    static readonly (Key Key, KeyboardKey Native)[] Keys =
    [
        (Key.Space, KeyboardKey.Space),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.F11, KeyboardKey.F11),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.RightAlt, KeyboardKey.RightAlt),
    ];

    public InputFrame Sample(int frame, double unscaledTime)
    {
        var held = RL.IsMouseButtonDown(MouseButton.Left) || RL.GetTouchPointCount() > 0;
        var keys = KeySet.Empty;
        foreach (var (key, native) in Keys)
        {
            if (RL.IsKeyDown(native))
                keys = keys.With(key);
        }
        if (RL.IsGamepadAvailable(Gamepad))
        {
            if (RL.IsGamepadButtonDown(Gamepad, GamepadButton.RightFaceDown))
                keys = keys.With(Key.GamepadA);
            // B and Start are the gamepad's back key.
            if (RL.IsGamepadButtonDown(Gamepad, GamepadButton.RightFaceRight) || RL.IsGamepadButtonDown(Gamepad, GamepadButton.MiddleRight))
                keys = keys.With(Key.Escape);
        }
        return new InputFrame(held, RL.GetMousePosition(), keys, PointerTapped: ClickedUnseen(), KeysTapped: TappedKeys());
    }

    /// <summary>A left click that came and went within the last poll, which raylib's state does not show.</summary>
    bool ClickedUnseen()
    {
        if (rawClicks is null)
            return false;
        var seen = RL.IsMouseButtonDown(MouseButton.Left) || RL.IsMouseButtonPressed(MouseButton.Left) || RL.IsMouseButtonReleased(MouseButton.Left);
        return rawClicks.TakeUnseenClick(seen) && RL.IsCursorOnScreen() && RL.IsWindowFocused();
    }

    /// <summary>Empties raylib's queue of the keys pressed in the last poll, keeping those no longer down.</summary>
    static KeySet TappedKeys()
    {
        var tapped = KeySet.Empty;
        for (var code = (int)RL.GetKeyPressed(); code != 0; code = (int)RL.GetKeyPressed())
        {
            foreach (var (key, native) in Keys)
            {
                if ((int)native == code && !RL.IsKeyDown(native))
                    tapped = tapped.With(key);
            }
        }
        return tapped;
    }

    public void Dispose() => rawClicks?.Dispose();
}
