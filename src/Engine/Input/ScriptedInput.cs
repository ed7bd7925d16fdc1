using System.Numerics;

namespace BrikHill.Engine.Input;

/// <summary>
/// A timeline of presses, by frame or by real time, replayed through the same path as real input.
/// A press by frames lasts at least one frame, unless it is a tap within a frame: down and back up
/// before the frame samples it. Presses may be added while the timeline plays.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<Press> presses = [];

    /// <summary>Holds the pointer from frame <paramref name="startFrame"/> for <paramref name="frames"/> frames.</summary>
    public ScriptedInput HoldFrames(int startFrame, int frames, Vector2 position = default)
    {
        presses.Add(new Press(PressKind.Pointer, startFrame, startFrame + Math.Max(1, frames), double.NaN, double.NaN, position));
        return this;
    }

    /// <summary>Holds the pointer from <paramref name="startSeconds"/> of real time for <paramref name="seconds"/>.</summary>
    public ScriptedInput HoldSeconds(double startSeconds, double seconds, Vector2 position = default)
    {
        presses.Add(new Press(PressKind.Pointer, -1, -1, startSeconds, startSeconds + seconds, position));
        return this;
    }

    /// <summary>A one-frame press of the pointer.</summary>
    public ScriptedInput Tap(int frame, Vector2 position = default) => HoldFrames(frame, 1, position);

    /// <summary>A press of the pointer that goes down and back up within frame <paramref name="frame"/>, as a quick click can.</summary>
    public ScriptedInput TapWithinFrame(int frame, Vector2 position = default)
    {
        presses.Add(new Press(PressKind.PointerTap, frame, frame + 1, double.NaN, double.NaN, position));
        return this;
    }

    /// <summary>A key that goes down and back up within frame <paramref name="frame"/>.</summary>
    public ScriptedInput KeyTapWithinFrame(Key key, int frame)
    {
        presses.Add(new Press(PressKind.KeyTap, frame, frame + 1, double.NaN, double.NaN, default, key));
        return this;
    }

    /// <summary>Holds a key from frame <paramref name="startFrame"/> for <paramref name="frames"/> frames.</summary>
    public ScriptedInput KeyFrames(Key key, int startFrame, int frames = 1)
    {
        presses.Add(new Press(PressKind.Key, startFrame, startFrame + Math.Max(1, frames), double.NaN, double.NaN, default, key));
        return this;
    }

    public InputFrame Sample(int frame, double unscaledTime)
    {
        var held = false;
        var tapped = false;
        var position = Vector2.Zero;
        var keys = KeySet.Empty;
        var keysTapped = KeySet.Empty;
        foreach (var press in presses)
        {
            if (!press.IsOn(frame, unscaledTime))
                continue;
            switch (press.Kind)
            {
                case PressKind.Key:
                    keys = keys.With(press.Key);
                    break;
                case PressKind.KeyTap:
                    keysTapped = keysTapped.With(press.Key);
                    break;
                case PressKind.PointerTap:
                    tapped = true;
                    if (!held)
                        position = press.Position;
                    break;
                default:
                    held = true;
                    position = press.Position;
                    break;
            }
        }
        return new InputFrame(held, position, keys, tapped && !held, keysTapped);
    }

    enum PressKind
    {
        Pointer,
        PointerTap,
        Key,
        KeyTap,
    }

    readonly record struct Press(PressKind Kind, int StartFrame, int EndFrame, double StartSeconds, double EndSeconds, Vector2 Position, Key Key = Key.Space)
    {
        public bool IsOn(int frame, double seconds) => StartFrame >= 0
            ? frame >= StartFrame && frame < EndFrame
            : seconds + 1e-9 >= StartSeconds && seconds < EndSeconds - 1e-9;
    }
}
