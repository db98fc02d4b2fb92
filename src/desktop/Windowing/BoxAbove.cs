using System.Runtime.InteropServices;

namespace Facetra.Desktop;

/// <summary>
/// Keeps a box that the game shows on its own above the other windows while it stands. SDL's box asks for no layer of
/// its own, so a window that maps after it, such as that of a second game started at the same moment, is stacked over it
/// and hides it. The box is known as the new window on the desktop's list that has the title and names no program, as
/// SDL's boxes don't; the window manager is asked to keep it above the rest. Only on X, under a window manager that keeps
/// that list; elsewhere nothing is done, and the box stands as the system puts it.
/// </summary>
sealed unsafe class BoxAbove : IDisposable
{
    /// <summary>How often the list is looked at until the box is on it, which takes a few milliseconds.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    const int ClientMessage = 33, SubstructureRedirect = 1 << 20, SubstructureNotify = 1 << 19;
    const int AddState = 1, FromApplication = 1;
    const nint AnyPropertyType = 0, WindowType = 33;

    readonly CancellationTokenSource standing = new();
    readonly Thread? watcher;

    BoxAbove(string title)
    {
        // As the box chooses its driver: X, unless there is a Wayland.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null) return;

        // The runtime ends a process that starts a thread with too few descriptors left, such as one refused for that.
        if (SystemCalls.HardLimit(SystemCalls.OpenFilesLimit) < ProcessLimits.OpenFiles) return;

        watcher = new Thread(() => WatchOrLeave(title, standing.Token)) { IsBackground = true, Name = "Box above" };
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
    static void WatchOrLeave(string title, CancellationToken standing)
    {
        try
        {
            Watch(title, standing);
        }
        catch (Exception) { }
    }

    /// <summary>The watcher's own connection: a display is used by one thread, and SDL's are its own.</summary>
    static void Watch(string title, CancellationToken standing)
    {
        var display = XOpenDisplay(null);
        if (display == 0) return;

        var previous = XSetErrorHandler(&Ignore); // A window on the list may be gone by the time it is asked about.
        try
        {
            var root = XDefaultRootWindow(display);
            var list = XInternAtom(display, "_NET_CLIENT_LIST", false);
            var before = Clients(display, root, list);
            while (!standing.IsCancellationRequested)
            {
                if (Clients(display, root, list).Except(before).FirstOrDefault(window => IsBox(display, window, title)) is
                    not 0 and var box)
                {
                    RaiseAbove(display, root, box);
                    return;
                }
                standing.WaitHandle.WaitOne(Pause);
            }
        }
        finally
        {
            XSetErrorHandler(previous);
            XCloseDisplay(display);
        }
    }

    static nint[] Clients(nint display, nint root, nint list)
    {
        if (XGetWindowProperty(display, root, list, 0, 4096, false, WindowType, out _, out _, out var count, out _,
                out var data) != 0 || data == 0)
            return [];

        var clients = new ReadOnlySpan<nint>((void*)data, (int)count).ToArray();
        XFree(data);
        return clients;
    }

    static bool IsBox(nint display, nint window, string title)
    {
        ClassHint hint;
        if (XGetClassHint(display, window, &hint) != 0)
        {
            if (hint.Name != 0) XFree(hint.Name);
            if (hint.Class != 0) XFree(hint.Class);
            return false;
        }
        var name = XInternAtom(display, "_NET_WM_NAME", false);
        if (XGetWindowProperty(display, window, name, 0, 256, false, AnyPropertyType, out _, out _, out var length, out _,
                out var text) != 0 || text == 0)
            return false;

        var isTitled = Marshal.PtrToStringUTF8(text, (int)length) == title;
        XFree(text);
        return isTitled;
    }

    /// <summary>As the desktop's common hints ask a window manager to change a window's state.</summary>
    static void RaiseAbove(nint display, nint root, nint box)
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

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;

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
