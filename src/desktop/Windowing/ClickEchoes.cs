using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Facetra.Desktop;

/// <summary>
/// Under a window manager that takes clicks to focus and raise windows, such as openbox, X hands a click on twice: at once
/// from the mouse itself, and again through the pointer once the window manager lets go of it, which on a busy desktop can
/// take a good while, and may come after later clicks. A switch would flip back. Both copies carry the server's time of
/// the click, and every later click has a later one, so a copy is known by a time no later than what was heard, and is
/// dropped before SDL hears of it.
/// </summary>
static partial class ClickEchoes
{
    /// <summary>X's number for an event of an extension, and the input extension's for a button going down and up.</summary>
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>X numbers the buttons from 1. Buttons 4 to 7 turn the wheel, which SDL hears only once a notch.</summary>
    const int Buttons = 32, FirstWheelButton = 4, LastWheelButton = 7;

    static readonly uint?[] LastPress = new uint?[Buttons], LastRelease = new uint?[Buttons];
    static int inputExtension;

    /// <summary>Listens to the X events of the window before SDL does. Elsewhere than on X there is nothing to drop.</summary>
    public static unsafe void Listen(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), "SDL.window.x11.display", IntPtr.Zero);
        if (display == IntPtr.Zero || !XQueryExtension(display, "XInputExtension", out inputExtension, out _, out _)) return;
        SDL_SetX11EventHook(&Hear, IntPtr.Zero);
    }

    public static unsafe void StopListening() => SDL_SetX11EventHook(null, IntPtr.Zero);

    /// <summary>
    /// Whether this press or release of a button is no later than the last one heard, by the server's time in
    /// milliseconds, which starts again from zero after 49 days.
    /// </summary>
    static bool IsEcho(bool down, int button, uint time)
    {
        if (button is <= 0 or >= Buttons or >= FirstWheelButton and <= LastWheelButton) return false;

        ref var last = ref (down ? LastPress : LastRelease)[button];
        if (last is { } heard && (int)(time - heard) <= 0) return true;
        last = time;
        return false;
    }

    /// <summary>SDL passes on the events for which this says true.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe SDLBool Hear(IntPtr _, IntPtr happening)
    {
        var cookie = (EventCookie*)happening;
        var head = cookie->Head;
        if (head.Type != GenericEvent || head.Extension != inputExtension || cookie->Data is null) return true;
        if (head.Kind is not (ButtonPress or ButtonRelease)) return true;

        var button = cookie->Data;
        return !IsEcho(head.Kind == ButtonPress, button->Detail, (uint)button->Time);
    }

    /// <summary>What every X event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ExtensionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An X event of an extension, with the data that SDL has already fetched for it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    unsafe struct EventCookie
    {
        public ExtensionEvent Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The input extension's event of a device, as far as the button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public ExtensionEvent Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent,
        out int firstError);
}
