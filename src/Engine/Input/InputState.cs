using System.Numerics;

namespace BrikHill.Engine.Input;

/// <summary>
/// The input of the current frame, with what changed since the last one. Space holds the pointer
/// as the mouse button does; Escape is the back key. A press the UI took is not a press here. A
/// press that went down and came back up within the frame reads as both down and up in it, and
/// not as held.
/// </summary>
public sealed class InputState(IInputSource source)
{
    InputFrame previous = InputFrame.None;
    InputFrame current = InputFrame.None;
    bool pointerCaptured;
    bool keysCaptured;

    public IInputSource Source { get; set; } = source;

    /// <summary>Held this frame (the pointer or Space).</summary>
    public bool pointerHeld => Holds(current);

    /// <summary>The pointer itself (mouse button or first touch), without Space: what the UI is pressed with.</summary>
    public bool touchHeld => current.PointerHeld;

    /// <summary>The pointer itself went down and back up within this frame.</summary>
    public bool TouchTapped => current.PointerTapped;

    public bool pointerDown => (Holds(current) && !Holds(previous)) || Taps(current);

    public bool pointerUp => (!Holds(current) && Holds(previous)) || Taps(current);

    /// <summary>Held, or tapped within this frame: a press, for whatever waits for one.</summary>
    public bool PointerHeldOrTapped => Holds(current) || Taps(current);

    public Vector2 pointerPosition => current.PointerPosition;

    /// <summary>The back key went down this frame.</summary>
    public bool backPressed => GetKeyDown(Key.Escape);

    /// <summary>The go-on key (Space or a gamepad's A) went down this frame.</summary>
    public bool GoOnPressed => GetKeyDown(Key.Space) || GetKeyDown(Key.GamepadA);

    public bool GetKey(Key key) => current.KeysHeld.Contains(key);

    public bool GetKeyDown(Key key) => (current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key)) || current.KeysTapped.Contains(key);

    public bool GetKeyUp(Key key) => (!current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key)) || current.KeysTapped.Contains(key);

    /// <summary>
    /// The press under way, or the tap of this frame, belongs to the UI: until it is released
    /// (release frame included) the pointer reads as not pressed for the track. Space and the
    /// gamepad's A still count.
    /// </summary>
    public void CapturePress()
    {
        if (current.PointerHeld || current.PointerTapped)
            pointerCaptured = true;
    }

    /// <summary>
    /// The go-on key's press under way, or its tap of this frame, clicked a button: until Space
    /// and A are both let go they read as not pressed for the track, so starting a level with
    /// Space is not also a press in it.
    /// </summary>
    public void CaptureKeyPress() => keysCaptured = true;

    /// <summary>Frame step 2.</summary>
    internal void Sample(int frame, double unscaledTime)
    {
        previous = current;
        current = Source.Sample(frame, unscaledTime);
        if (!previous.PointerHeld)
            pointerCaptured = false;
        if (!previous.KeysHeld.Contains(Key.Space) && !previous.KeysHeld.Contains(Key.GamepadA))
            keysCaptured = false;
    }

    bool Holds(InputFrame frame) =>
        (frame.PointerHeld && !pointerCaptured) || (!keysCaptured && (frame.KeysHeld.Contains(Key.Space) || frame.KeysHeld.Contains(Key.GamepadA)));

    bool Taps(InputFrame frame) =>
        (frame.PointerTapped && !pointerCaptured) || (!keysCaptured && (frame.KeysTapped.Contains(Key.Space) || frame.KeysTapped.Contains(Key.GamepadA)));
}
