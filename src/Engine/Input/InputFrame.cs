using System.Numerics;

namespace BrikHill.Engine.Input;

/// <summary>
/// What an input source reports for one frame: the pointer and the keys held, and the presses that
/// went down and came back up since the last frame, which the held state alone would lose. The
/// position is where the pointer is, or where it tapped.
/// </summary>
public readonly record struct InputFrame(bool PointerHeld, Vector2 PointerPosition, KeySet KeysHeld, bool PointerTapped = false, KeySet KeysTapped = default)
{
    public static readonly InputFrame None = new(false, Vector2.Zero, KeySet.Empty);
}

/// <summary>A small set of <see cref="Key"/>s as bits.</summary>
public readonly record struct KeySet(uint Bits)
{
    public static readonly KeySet Empty = new(0u);

    public bool Contains(Key key) => (Bits & (1u << (int)key)) != 0;

    public KeySet With(Key key) => new(Bits | (1u << (int)key));
}

/// <summary>Where input comes from: a window, or a script.</summary>
public interface IInputSource
{
    /// <summary>Called once per frame, at the frame's input step.</summary>
    InputFrame Sample(int frame, double unscaledTime);
}

/// <summary>No input at all (headless runs without a script).</summary>
public sealed class NoInput : IInputSource
{
    public static readonly NoInput Instance = new();

    public InputFrame Sample(int frame, double unscaledTime) => InputFrame.None;
}
