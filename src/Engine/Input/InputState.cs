using System.Numerics;

namespace BrikHill.Engine.Input;

/// <summary>
/// The input of the current frame, with what changed since the last one. Space holds the pointer
/// as the mouse button does; Escape is the back key.
/// </summary>
public sealed class InputState(IInputSource source)
{
    InputFrame previous = InputFrame.None;
    InputFrame current = InputFrame.None;

    public IInputSource Source { get; set; } = source;

    /// <summary>Held this frame (the pointer or Space).</summary>
    public bool pointerHeld => Holds(current);

    public bool pointerDown => Holds(current) && !Holds(previous);

    public bool pointerUp => !Holds(current) && Holds(previous);

    public Vector2 pointerPosition => current.PointerPosition;

    /// <summary>The back key went down this frame.</summary>
    public bool backPressed => GetKeyDown(Key.Escape);

    public bool GetKey(Key key) => current.KeysHeld.Contains(key);

    public bool GetKeyDown(Key key) => current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key);

    public bool GetKeyUp(Key key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);

    /// <summary>Frame step 2.</summary>
    internal void Sample(int frame, double unscaledTime)
    {
        previous = current;
        current = Source.Sample(frame, unscaledTime);
    }

    static bool Holds(InputFrame frame) => frame.PointerHeld || frame.KeysHeld.Contains(Key.Space);
}
