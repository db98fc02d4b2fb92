using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>
/// A connection of the kit's own to a virtual screen, on which an error is an answer. Left to itself, the X library ends
/// the whole process on an error, yet a window can be gone between a query and its use, and a screen can go away during a
/// request: here the request that meets either says so to its caller.
/// </summary>
sealed class XDisplay : IDisposable
{
    public const string X11 = "libX11.so.6";

    const byte NoError = 0;
    const byte BadWindow = 3;

    /// <summary>No error of X's own: the connection to the server broke.</summary>
    const byte Lost = byte.MaxValue;

    const string ErrorsKey = "Facetra.TestKit.XErrors";
    const string ErrorHandlerKey = ErrorsKey + ".ErrorHandlerBefore";
    const string BrokenHandlerKey = ErrorsKey + ".BrokenHandlerBefore";

    // Kept alive for as long as the X library may call them, and made before the handler is installed.
    static readonly ErrorHandler OnError = Note;
    static readonly BrokenHandler OnBroken = NoteBroken;
    static readonly LostHandler OnLost = NoteLost;

    /// <summary>
    /// The first error that each open connection met, by its handle. The X library has one handler for the whole process,
    /// while each fresh process loads a copy of the kit of its own, so every copy shares this one.
    /// </summary>
    static readonly ConcurrentDictionary<nint, byte> Errors = SharedErrors();

    /// <summary>Before version 1.7, the X library ends the process whenever a connection breaks.</summary>
    static readonly bool CanOutliveALostServer =
        NativeLibrary.TryGetExport(NativeLibrary.Load(X11), nameof(XSetIOErrorExitHandler), out _);

    /// <summary>The X library serves threads in turn anyway, and the kit's connections are short.</summary>
    static readonly Lock OneAtATime = new();

    readonly string screen;

    public XDisplay(string screen)
    {
        this.screen = screen;
        OneAtATime.Enter();
        Handle = XOpenDisplay(screen);
        if (Handle == 0)
        {
            OneAtATime.Exit();
            throw new InvalidOperationException($"The virtual screen {screen} is gone.");
        }

        Errors[Handle] = NoError;
        if (CanOutliveALostServer) XSetIOErrorExitHandler(Handle, OnLost, 0);
    }

    public nint Handle { get; }

    public long Root => XDefaultRootWindow(Handle);

    public long Atom(string name) => XInternAtom(Handle, name, 0);

    /// <summary>
    /// Waits for the server to answer every request so far, and says whether one of them met a window that was gone. Any
    /// other error is a fault of the kit, and throws.
    /// </summary>
    public bool MetAGoneWindow()
    {
        _ = XSync(Handle, 0);
        var error = Errors.TryGetValue(Handle, out var met) ? met : NoError;
        Errors[Handle] = NoError;
        return error switch
        {
            NoError => false,
            BadWindow => true,
            Lost => throw new InvalidOperationException($"The virtual screen {screen} went away."),
            _ => throw new InvalidOperationException($"The virtual screen {screen} answered with X error {error}."),
        };
    }

    public void Dispose()
    {
        _ = XCloseDisplay(Handle);
        Errors.TryRemove(Handle, out _);
        OneAtATime.Exit();
    }

    /// <summary>Installs the handlers of errors for the whole process before the kit's first connection.</summary>
    static ConcurrentDictionary<nint, byte> SharedErrors()
    {
        lock (typeof(AppContext)) // A lock that every copy of the kit shares.
        {
            var (previous, previousBroken) = (XSetErrorHandler(OnError), XSetIOErrorHandler(OnBroken));
            if (AppContext.GetData(ErrorsKey) is ConcurrentDictionary<nint, byte> shared) return shared;

            AppContext.SetData(ErrorHandlerKey, previous);
            AppContext.SetData(BrokenHandlerKey, previousBroken);
            AppContext.SetData(ErrorsKey, shared = new());
            return shared;
        }
    }

    /// <summary>
    /// Keeps the first error of a connection of the kit's for the request that waits on it. Others, such as those of a game
    /// that runs inside the test's process, go on to the handler that was there before.
    /// </summary>
    static int Note(nint display, ref ErrorEvent error)
    {
        if (Errors.TryGetValue(display, out var met))
        {
            if (met == NoError) Errors[display] = error.Code;
            return 0;
        }

        var before = (nint)AppContext.GetData(ErrorHandlerKey)!;
        return before == 0 ? 0 : Marshal.GetDelegateForFunctionPointer<ErrorHandler>(before)(display, ref error);
    }

    /// <summary>
    /// The connection broke. For one of the kit's, the handler returns, and so does the one that would end the process after
    /// it: that leaves the connection dead, so that every request on it fails at once.
    /// </summary>
    static int NoteBroken(nint display)
    {
        if (Errors.ContainsKey(display)) return 0;

        var before = (nint)AppContext.GetData(BrokenHandlerKey)!;
        return before == 0 ? 0 : Marshal.GetDelegateForFunctionPointer<BrokenHandler>(before)(display);
    }

    static void NoteLost(nint display, nint data) => Errors[display] = Lost;

    /// <summary>As Xlib has it on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display, Resource, Serial;
        public byte Code, Request, MinorRequest;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ErrorHandler(nint display, ref ErrorEvent error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int BrokenHandler(nint display);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void LostHandler(nint display, nint data);

    [DllImport(X11)] static extern nint XOpenDisplay(string name);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern int XSync(nint display, int discard);
    [DllImport(X11)] static extern long XDefaultRootWindow(nint display);
    [DllImport(X11)] static extern long XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(X11)] static extern nint XSetErrorHandler(ErrorHandler handler);
    [DllImport(X11)] static extern nint XSetIOErrorHandler(BrokenHandler handler);
    [DllImport(X11)] static extern void XSetIOErrorExitHandler(nint display, LostHandler handler, nint data);
}
