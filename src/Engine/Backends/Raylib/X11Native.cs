/*
 * Binds the native X11 calls needed to read raw mouse button events from a display connection.
 * After XOpenDisplay, XQueryExtension and XIQueryVersion establish what the server supports, and
 * XISelectEvents subscribes on the root window. XNextEvent then delivers events; one of type
 * GenericEvent is viewed as a cookie, whose Data XGetEventData points at a block readable as
 * XIRawEventHead until XFreeEventData.
 */
using System.Runtime.InteropServices;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>The few Xlib and XInput2 calls <see cref="X11RawClicks"/> makes on its own display connection.</summary>
internal static partial class X11Native
{
    const string X11 = "libX11.so.6";
    const string XInput = "libXi.so.6";

    public const int GenericEvent = 35;
    public const int XIAllDevices = 0;
    public const int XIRawButtonPress = 15;
    public const int XIRawButtonRelease = 16;

    /// <summary>Xlib's XEvent: a union of 24 longs.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    public struct XEvent
    {
        /// <summary>
        /// Xlib writes the whole union, so the explicit size reserves 192 bytes though four are
        /// declared; a smaller struct would let XNextEvent overwrite neighbouring memory.
        /// </summary>
        public int Type;
    }

    /// <summary>The head every XInput2 event shares (XGenericEventCookie), laid over an <see cref="XEvent"/>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        /// <summary>
        /// Matches the major opcode from XQueryExtension when the event is that extension's; EvType
        /// is meaningful only alongside it.
        /// </summary>
        public int Extension;
        public int EvType;
        public uint Cookie;
        public nint Data;
    }

    /// <summary>The start of XIRawEvent, up to the button in <see cref="Detail"/>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XIRawEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    public unsafe struct XIEventMask
    {
        public int DeviceId;
        /// <summary>
        /// Counted in bytes, event type n being bit n % 8 of byte n / 8: release, 16, is bit 0 of
        /// byte 2, so its mask needs three bytes.
        /// </summary>
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    public static partial int XGetPointerMapping(nint display, Span<byte> map, int count);

    [LibraryImport(X11)]
    public static partial int XFlush(nint display);

    [LibraryImport(X11)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty; a nonzero XPending beforehand avoids the wait.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XNextEvent(nint display, ref XEvent e);

    /// <summary>
    /// Nonzero means the data was claimed and must be given back through XFreeEventData.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetEventData(nint display, ref XGenericEventCookie cookie);

    [LibraryImport(X11)]
    public static partial void XFreeEventData(nint display, ref XGenericEventCookie cookie);

    [LibraryImport(XInput)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    /// <summary>
    /// Zero means success here, whereas XQueryExtension returns zero for an absent extension.
    /// </summary>
    [LibraryImport(XInput)]
    public static unsafe partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
}
