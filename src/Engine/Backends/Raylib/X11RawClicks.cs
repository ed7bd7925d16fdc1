using System.Runtime.CompilerServices;
using BrikHill.Engine.Diagnostics;
using static BrikHill.Engine.Backends.Raylib.X11Native;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// The left-button presses and releases of the whole X display, read as XInput2 raw events on a
/// display connection of our own. Raylib keeps only the button state each event poll leaves, so
/// a click whose press and release both arrive within one poll leaves it no trace; here it is
/// still seen. Only on Linux under X11 (XWayland included): anywhere else, or if any part is
/// missing, there is none and the window reads the mouse through raylib alone.
/// </summary>
internal sealed class X11RawClicks : IDisposable
{
    const int MinimumMajorVersion = 2;
    const int MaxButtons = 32;

    readonly int opcode;
    readonly int leftButton;
    nint display;
    XEvent next;
    bool pressed;
    bool clicked;

    X11RawClicks(nint display, int opcode, int leftButton)
    {
        this.display = display;
        this.opcode = opcode;
        this.leftButton = leftButton;
    }

    /// <summary>Listens on the display named by DISPLAY, or returns null where that cannot be done.</summary>
    public static X11RawClicks? TryOpen(ILogSink log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        try
        {
            return Open(log);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Write(LogLevel.Trace, $"Quick clicks are not read: {e.Message}");
            return null;
        }
    }

    static X11RawClicks? Open(ILogSink log)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            return null;
        if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 && HasRawEvents(display) && SelectRawButtons(display))
            return new X11RawClicks(display, opcode, LeftButton(display));
        log.Write(LogLevel.Trace, "Quick clicks are not read: the X display has no XInput2 raw button events.");
        XCloseDisplay(display);
        return null;
    }

    static bool HasRawEvents(nint display)
    {
        var major = MinimumMajorVersion;
        var minor = 0;
        return XIQueryVersion(display, ref major, ref minor) == 0 && major >= MinimumMajorVersion;
    }

    static unsafe bool SelectRawButtons(nint display)
    {
        const int Length = (XIRawButtonRelease >> 3) + 1;
        var bits = stackalloc byte[Length];
        bits[XIRawButtonPress >> 3] |= (byte)(1 << (XIRawButtonPress & 7));
        bits[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
        // A press may come from both the mouse and the master pointer it drives; the flags below do not count.
        var mask = new XIEventMask { DeviceId = XIAllDevices, MaskLength = Length, Mask = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
            return false;
        XFlush(display);
        return true;
    }

    /// <summary>The physical button the pointer mapping makes the left one: raw events carry the physical number.</summary>
    static int LeftButton(nint display)
    {
        Span<byte> map = stackalloc byte[MaxButtons];
        var count = Math.Min(XGetPointerMapping(display, map, MaxButtons), MaxButtons);
        for (var i = 0; i < count; i++)
        {
            if (map[i] == 1)
                return i + 1;
        }
        return 1;
    }

    /// <summary>
    /// Reads what arrived since the last call; true if a left press and its release came in and
    /// <paramref name="buttonSeen"/> (the window saw the left button in this frame's state) is
    /// false. A click the window saw is its own and is not reported again.
    /// </summary>
    public bool TakeUnseenClick(bool buttonSeen)
    {
        while (XPending(display) > 0)
        {
            XNextEvent(display, ref next);
            Read(ref Unsafe.As<XEvent, XGenericEventCookie>(ref next));
        }
        var unseen = clicked && !buttonSeen;
        clicked = false;
        if (buttonSeen)
            pressed = false;
        return unseen;
    }

    unsafe void Read(ref XGenericEventCookie cookie)
    {
        if (cookie.Type != GenericEvent || cookie.Extension != opcode || XGetEventData(display, ref cookie) == 0)
            return;
        if (((XIRawEventHead*)cookie.Data)->Detail == leftButton)
        {
            if (cookie.EvType == XIRawButtonPress)
                pressed = true;
            else if (cookie.EvType == XIRawButtonRelease && pressed)
                (pressed, clicked) = (false, true);
        }
        XFreeEventData(display, ref cookie);
    }

    public void Dispose()
    {
        if (display == 0)
            return;
        XCloseDisplay(display);
        display = 0;
    }
}
