using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>
/// The message box that a program shows on its own, without a window of its own behind it. Such a box names no process, so
/// it is the only box on the screen.
/// </summary>
sealed class MessageBoxWindow(VirtualScreen screen, WindowedProgram owner) : ScreenWindow(screen)
{
    const long AtomType = 4;
    const int IsViewable = 2;

    public override void WaitUntil(Func<bool> condition, string what) => owner.WaitUntil(condition, what);

    protected override long FindWindow()
    {
        using var display = new XDisplay(Screen.Name);
        var (type, dialog) = (display.Atom("_NET_WM_WINDOW_TYPE"), display.Atom("_NET_WM_WINDOW_TYPE_DIALOG"));
        // Under a window manager, the box is a child of the frame that it put around it.
        var found = 0L;
        foreach (var window in Children(display.Handle, display.Root))
        {
            if (IsShownDialog(display.Handle, window, type, dialog)) found = window;
            else found = Children(display.Handle, window).FirstOrDefault(child => IsShownDialog(display.Handle, child, type, dialog));
            if (found != 0) break;
        }

        // A window that was gone by the time that it was looked at is no box to be seen.
        _ = display.MetAGoneWindow();
        return found;
    }

    static long[] Children(nint display, long window)
    {
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0) return [];

        var windows = new long[count];
        if (count > 0) Marshal.Copy(children, windows, 0, count);
        if (children != 0) _ = XFree(children);
        return windows;
    }

    static bool IsShownDialog(nint display, long window, long type, long dialog)
    {
        if (XGetWindowProperty(display, window, type, 0, 1, 0, AtomType, out _, out _, out var items, out _, out var data) != 0
            || data == 0)
            return false;

        var isDialog = items == 1 && Marshal.ReadInt64(data) == dialog;
        _ = XFree(data);
        return isDialog && XGetWindowAttributes(display, window, out var attributes) != 0 && attributes.MapState == IsViewable;
    }

    /// <summary>As Xlib has it on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint ScreenOfWindow;
    }

    [DllImport(XDisplay.X11)] static extern int XFree(nint data);
    [DllImport(XDisplay.X11)] static extern int XGetWindowAttributes(nint display, long window, out WindowAttributes attributes);

    [DllImport(XDisplay.X11)]
    static extern int XQueryTree(nint display, long window, out long root, out long parent, out nint children, out int count);

    [DllImport(XDisplay.X11)]
    static extern int XGetWindowProperty(nint display, long window, long property, long offset, long length, int delete,
        long type, out long actualType, out int actualFormat, out ulong count, out ulong bytesAfter, out nint data);
}
