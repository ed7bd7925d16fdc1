/*
 * Holds no state: reads go to the input of whichever runtime is current on the calling thread.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Input;

/// <summary>The input of the runtime on this thread (see <see cref="InputState"/>).</summary>
public static class GameInput
{
    /// <summary>
    /// Throws InvalidOperationException when this thread has no current runtime.
    /// </summary>
    static InputState State => Runtime.Current.Input;

    public static bool pointerHeld => State.pointerHeld;

    public static bool pointerDown => State.pointerDown;

    public static bool pointerUp => State.pointerUp;

    /// <inheritdoc cref="InputState.PointerHeldOrTapped"/>
    public static bool PointerHeldOrTapped => State.PointerHeldOrTapped;

    public static Vector2 pointerPosition => State.pointerPosition;

    public static bool backPressed => State.backPressed;

    /// <summary>
    /// Key reads ignore UI captures: a Space press that clicked a button still shows here, though
    /// pointerHeld does not count it.
    /// </summary>
    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
}
