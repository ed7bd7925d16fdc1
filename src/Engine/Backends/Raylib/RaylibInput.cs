using BrikHill.Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// The window's mouse (or first touch) as the pointer, and the keys the game reads, the first
/// gamepad's buttons among them. Raylib keeps only the state at the end of each event poll, so a
/// key that went down and up within one poll would be lost; its queue of pressed keys still holds
/// it, and such a key is reported as tapped.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    const int Gamepad = 0;

    static readonly (Key Key, KeyboardKey Native)[] Keys =
    [
        (Key.Space, KeyboardKey.Space),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.F11, KeyboardKey.F11),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.RightAlt, KeyboardKey.RightAlt),
    ];

    static readonly GamepadButton[] GamepadButtons = [GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.MiddleRight];

    KeySet tappedSinceSample;

    public InputFrame Sample(int frame, double unscaledTime)
    {
        CollectTappedKeys();
        var tapped = tappedSinceSample;
        tappedSinceSample = KeySet.Empty;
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
        return new InputFrame(held, RL.GetMousePosition(), keys, KeysTapped: tapped);
    }

    /// <summary>Whether the last poll brought a press or a release of anything the game reads (see <see cref="FramePacer"/>).</summary>
    public bool Changed()
    {
        if (CollectTappedKeys() || RL.IsMouseButtonPressed(MouseButton.Left) || RL.IsMouseButtonReleased(MouseButton.Left))
            return true;
        foreach (var (_, native) in Keys)
        {
            if (RL.IsKeyPressed(native) || RL.IsKeyReleased(native))
                return true;
        }
        if (!RL.IsGamepadAvailable(Gamepad))
            return false;
        foreach (var button in GamepadButtons)
        {
            if (RL.IsGamepadButtonPressed(Gamepad, button) || RL.IsGamepadButtonReleased(Gamepad, button))
                return true;
        }
        return false;
    }

    /// <summary>Empties raylib's queue of keys pressed in the last poll, keeping those no longer down; true if any was queued.</summary>
    bool CollectTappedKeys()
    {
        var queued = false;
        for (var code = (int)RL.GetKeyPressed(); code != 0; code = (int)RL.GetKeyPressed())
        {
            queued = true;
            foreach (var (key, native) in Keys)
            {
                if ((int)native == code && !RL.IsKeyDown(native))
                    tappedSinceSample = tappedSinceSample.With(key);
            }
        }
        return queued;
    }
}
