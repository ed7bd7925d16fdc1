using System.Runtime.InteropServices;
using static BrikHill.Engine.Backends.Raylib.X11Native;

namespace BrikHill.Engine.Tests.Backends.RaylibHost;

/// <summary>
/// The X display's pointer, moved and clicked through the XTest extension on a connection of its
/// own, so the window hears it only through the display server, as it would a mouse. Other test
/// processes open windows on the same display, so what needs the window on top, focused and under
/// the pointer is done while the server listens to no one else.
/// </summary>
internal sealed class XTestPointer : IDisposable
{
    const string X11 = "libX11.so.6";
    const string XTest = "libXtst.so.6";
    const uint LeftButton = 1;
    const int RevertToParent = 2;

    readonly string windowTitle;
    nint display;

    public XTestPointer(string windowTitle)
    {
        this.windowTitle = windowTitle;
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("Cannot connect to the X display named by DISPLAY.");
    }

    nint Root => XDefaultRootWindow(display);

    /// <summary>Raises and focuses the window, as a window manager would, and puts the pointer at (x, y) in it.</summary>
    public void Bring(int x, int y)
    {
        XGrabServer(display);
        var window = Window();
        XRaiseWindow(display, window);
        XSetInputFocus(display, window, RevertToParent, 0);
        XTranslateCoordinates(display, window, Root, x, y, out var rootX, out var rootY, out _);
        XTestFakeMotionEvent(display, -1, rootX, rootY, 0);
        XUngrabServer(display);
        XFlush(display);
    }

    /// <summary>Puts the pointer at the display's top-left corner: beside the window, which its turn centres.</summary>
    public void MoveToCorner()
    {
        XTestFakeMotionEvent(display, -1, 0, 0, 0);
        XFlush(display);
    }

    /// <summary>
    /// Presses the left button, and releases it in the same flush if <paramref name="release"/>,
    /// provided the window still has the focus and the pointer is over it or not as
    /// <paramref name="overWindow"/> says; false, with nothing pressed, where another window took either.
    /// </summary>
    public bool Press(bool overWindow, bool release)
    {
        XGrabServer(display);
        var window = Window();
        XGetInputFocus(display, out var focus, out _);
        XQueryPointer(display, Root, out _, out var under, out _, out _, out _, out _, out _);
        var ready = focus == window && (under == window) == overWindow;
        if (ready)
        {
            XTestFakeButtonEvent(display, LeftButton, 1, 0);
            if (release)
                XTestFakeButtonEvent(display, LeftButton, 0, 0);
        }
        XUngrabServer(display);
        XFlush(display);
        return ready;
    }

    public void Release()
    {
        XTestFakeButtonEvent(display, LeftButton, 0, 0);
        XFlush(display);
    }

    /// <summary>The top-level window with the title asked for.</summary>
    nint Window()
    {
        XQueryTree(display, Root, out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(display, child, out var name) == 0)
                    continue;
                var title = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (title == windowTitle)
                    return child;
            }
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
        throw new InvalidOperationException($"No window titled {windowTitle} on the display.");
    }

    public void Dispose()
    {
        if (display == 0)
            return;
        XCloseDisplay(display);
        display = 0;
    }

    [DllImport(X11)]
    static extern int XFree(nint data);

    [DllImport(X11)]
    static extern int XGrabServer(nint display);

    [DllImport(X11)]
    static extern int XUngrabServer(nint display);

    [DllImport(X11)]
    static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(X11)]
    static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(X11)]
    static extern int XRaiseWindow(nint display, nint window);

    [DllImport(X11)]
    static extern int XSetInputFocus(nint display, nint window, int revertTo, nuint time);

    [DllImport(X11)]
    static extern int XGetInputFocus(nint display, out nint focus, out int revertTo);

    [DllImport(X11)]
    static extern int XTranslateCoordinates(nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [DllImport(X11)]
    static extern int XQueryPointer(nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int x, out int y, out uint mask);

    [DllImport(XTest)]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(XTest)]
    static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
