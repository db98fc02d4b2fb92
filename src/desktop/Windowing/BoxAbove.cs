using System.Runtime.InteropServices;

namespace Facetra.Desktop;

/// <summary>
/// Keeps a box that the game shows on its own above the other windows while it stands. SDL's box asks for no layer of
/// its own, so a window that maps after it, such as that of a second game started at the same moment, is stacked over it
/// and hides it. The box is known as a window that was not on the desktop before it was shown, that has the title and
/// names no program, as SDL's boxes don't. Under a window manager that keeps the desktop's list of windows, the manager is
/// asked to keep it above the rest; with no manager at all, as on a bare X display, the box is raised again whenever a
/// window is stacked over it. Only on X, where SDL shows its box also under Wayland, with no program there to show it:
/// elsewhere nothing is done, and the box stands as the system puts it.
/// </summary>
sealed unsafe class BoxAbove : IDisposable
{
    /// <summary>
    /// How often the desktop is looked at: until the box is on it, which takes a few milliseconds, and then, with no manager,
    /// for a window stacked over it.
    /// </summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    const int ClientMessage = 33, SubstructureRedirect = 1 << 20, SubstructureNotify = 1 << 19;
    const int AddState = 1, FromApplication = 1, IsViewable = 2;
    const nint AnyPropertyType = 0, WindowType = 33;

    readonly CancellationTokenSource standing = new();
    readonly Thread? watcher;

    BoxAbove(string title)
    {
        if (!OperatingSystem.IsLinux()) return;

        // The runtime ends a process that starts a thread with too few descriptors left, such as one refused for that.
        if (SystemCalls.HardLimit(SystemCalls.OpenFilesLimit) < ProcessLimits.OpenFiles) return;

        // What stood before is read here, before the box is shown: read by the watcher, it might hold the box already.
        if (Desktop.OpenOrNone(title) is not { } desktop) return;

        watcher = new Thread(() => WatchOrLeave(desktop, standing.Token)) { IsBackground = true, Name = "Box above" };
        watcher.Start();
    }

    public static BoxAbove Keep(string title) => new(title);

    public void Dispose()
    {
        standing.Cancel();
        watcher?.Join();
    }

    /// <summary>
    /// Whatever fails here, such as an assembly that a process short of descriptors can't load, only leaves the box where
    /// the system puts it.
    /// </summary>
    static void WatchOrLeave(Desktop desktop, CancellationToken standing)
    {
        try
        {
            desktop.Watch(standing);
        }
        catch (Exception) { }
        finally
        {
            desktop.Close();
        }
    }

    /// <summary>
    /// The watcher's own connection, and the windows that stood before the box: those that the manager lists, or with no
    /// manager, the screen's own. A display is used by one thread at a time, and SDL's are its own.
    /// </summary>
    sealed class Desktop(nint display, nint root, bool isManaged, string title)
    {
        nint[] before = [];

        public static Desktop? OpenOrNone(string title)
        {
            nint display = 0;
            try
            {
                display = XOpenDisplay(null);
                if (display == 0) return null;

                // A window manager is the one client that has the screen's windows redirected to it.
                var root = XDefaultRootWindow(display);
                var isManaged = XGetWindowAttributes(display, root, out var attributes) != 0
                    && (attributes.AllEventMasks & SubstructureRedirect) != 0;
                var desktop = new Desktop(display, root, isManaged, title);
                desktop.before = desktop.Windows();
                return desktop;
            }
            catch (Exception)
            {
                if (display != 0) XCloseDisplay(display);
                return null;
            }
        }

        public void Watch(CancellationToken standing)
        {
            var previous = XSetErrorHandler(&Ignore); // A window on the list may be gone by the time it is asked about.
            try
            {
                nint box = 0;
                while (!standing.IsCancellationRequested)
                {
                    if (box == 0) box = Windows().Except(before).FirstOrDefault(IsBox);
                    if (box != 0 && isManaged)
                    {
                        AskToKeepAbove(box);
                        return;
                    }
                    if (box != 0 && IsCovered(box)) Raise(box);
                    standing.WaitHandle.WaitOne(Pause);
                }
            }
            finally
            {
                XSetErrorHandler(previous);
            }
        }

        public void Close() => XCloseDisplay(display);

        /// <summary>From the lowest to the highest, with no manager: as the screen stacks them.</summary>
        nint[] Windows() => isManaged ? ListedWindows() : ScreenWindows();

        nint[] ListedWindows()
        {
            var list = XInternAtom(display, "_NET_CLIENT_LIST", false);
            if (XGetWindowProperty(display, root, list, 0, 4096, false, WindowType, out _, out _, out var count, out _,
                    out var data) != 0 || data == 0)
                return [];

            var windows = new ReadOnlySpan<nint>((void*)data, (int)count).ToArray();
            XFree(data);
            return windows;
        }

        nint[] ScreenWindows()
        {
            if (XQueryTree(display, root, out _, out _, out var children, out var count) == 0) return [];

            var windows = new ReadOnlySpan<nint>((void*)children, count).ToArray();
            if (children != 0) XFree(children);
            return windows;
        }

        bool IsBox(nint window)
        {
            ClassHint hint;
            if (XGetClassHint(display, window, &hint) != 0)
            {
                if (hint.Name != 0) XFree(hint.Name);
                if (hint.Class != 0) XFree(hint.Class);
                return false;
            }
            var name = XInternAtom(display, "_NET_WM_NAME", false);
            if (XGetWindowProperty(display, window, name, 0, 256, false, AnyPropertyType, out _, out _, out var length,
                    out _, out var text) != 0 || text == 0)
                return false;

            var isTitled = Marshal.PtrToStringUTF8(text, (int)length) == title;
            XFree(text);
            return isTitled;
        }

        /// <summary>
        /// Whether a window that is shown stands above the box. Neither a menu or the like, which takes no part in the
        /// stacking, nor another such box, such as that of a second game refused at the same moment, for the two would
        /// raise themselves over each other for as long as they stand.
        /// </summary>
        bool IsCovered(nint box)
        {
            var windows = ScreenWindows();
            var index = Array.IndexOf(windows, box);
            return index >= 0 && windows[(index + 1)..].Any(window =>
                XGetWindowAttributes(display, window, out var attributes) != 0 && attributes.MapState == IsViewable
                && attributes.OverrideRedirect == 0 && !IsBox(window));
        }

        void Raise(nint box)
        {
            XRaiseWindow(display, box);
            XFlush(display);
        }

        /// <summary>As the desktop's common hints ask a window manager to change a window's state.</summary>
        void AskToKeepAbove(nint box)
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = box,
                MessageType = XInternAtom(display, "_NET_WM_STATE", false),
                Format = 32,
            };
            message.Data[0] = AddState;
            message.Data[1] = XInternAtom(display, "_NET_WM_STATE_ABOVE", false);
            message.Data[3] = FromApplication;
            XSendEvent(display, root, false, SubstructureRedirect | SubstructureNotify, &message);
            XFlush(display);
        }
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;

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

    [StructLayout(LayoutKind.Sequential)]
    struct ClassHint
    {
        public nint Name, Class;
    }

    /// <summary>X's event as long as its largest kind, of which this one uses the head and five numbers.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public fixed long Data[5];
    }

    const string X11 = "libX11.so.6";

    [DllImport(X11)]
    static extern nint XOpenDisplay(byte* name);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XGetWindowProperty(nint display, nint window, nint property, long offset, long length, bool delete,
        nint type, out nint actualType, out int actualFormat, out nuint count, out nuint bytesAfter, out nint data);

    [DllImport(X11)]
    static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(X11)]
    static extern int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    [DllImport(X11)]
    static extern int XRaiseWindow(nint display, nint window);

    [DllImport(X11)]
    static extern int XGetClassHint(nint display, nint window, ClassHint* hint);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nint window, bool propagate, long mask, ClientMessageEvent* message);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XFree(nint data);

    [DllImport(X11)]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
