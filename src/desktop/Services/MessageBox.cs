using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Facetra.Desktop;

/// <summary>The system's message box. The game stands still while it is up.</summary>
static unsafe class MessageBox
{
    const int Dismissed = -1;

    /// <summary>
    /// The box opens X's files and a connection of its own, on top of what the runtime holds: in a process that may open
    /// 32 files in all it waited for ever, never shown; with 48 it was shown.
    /// </summary>
    const int FilesForABox = 48;

    public static int Show(Window window, string title, string message, IReadOnlyList<string> buttons)
    {
        nint[] texts = [.. buttons.Append(title).Append(message).Select(Marshal.StringToCoTaskMemUTF8)];
        var choices = stackalloc SDL_MessageBoxButtonData[buttons.Count];
        for (var i = 0; i < buttons.Count; i++) choices[i] = new() { buttonID = i, text = (byte*)texts[i] };

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = buttons.Count,
            buttons = choices,
        };
        var pressed = Dismissed;
        bool wasShown = SDL_ShowMessageBox(&box, &pressed);
        foreach (var text in texts) Marshal.FreeCoTaskMem(text);

        if (!wasShown) Log.Warning($"The message '{message}' could not be shown: {SDL_GetError()}");
        return wasShown ? pressed : Dismissed;
    }

    /// <summary>
    /// A box of its own, with or without a window of the game, that stands until it is dismissed, above the game's windows:
    /// one of another game that maps after it, such as a second game started at the same moment, would hide it. Without a
    /// display there is none, nor where too few files may be opened, and nothing waits.
    /// <para>
    /// SDL asks that a box with no window be shown from the main thread, so from any other it is handed to that thread,
    /// between its frames, and the caller waits until it is dismissed. A main thread that does not take it in time, such as
    /// one that is stuck, can't show it: then the caller does, as a box seen is better than none.
    /// </para>
    /// </summary>
    /// <param name="onMainThread">Known to be called on the main thread, where nothing is handed over.</param>
    public static void ShowAlone(string message, bool onMainThread = true)
    {
        if (!HasDisplay || SystemCalls.HardLimit(SystemCalls.OpenFilesLimit) < FilesForABox) return;

        Window.ChooseVideoDriver(overNamed: true);
        var text = Wrap(message);
        if (onMainThread || SDL_IsMainThread() || !ShownByMainThread(text)) ShowSimple(text);
    }

    static void ShowSimple(string text)
    {
        using var above = BoxAbove.Keep(App.ProductName);
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, text, null);
    }

    /// <summary>Long enough for a main thread between two frames, or waiting for events.</summary>
    static readonly TimeSpan MainThreadTakesIt = TimeSpan.FromSeconds(2);

    static string? handedText;
    static int handing; // Handed, then taken by the main thread or taken back.
    static readonly ManualResetEventSlim Taken = new(), Done = new();

    const int Handed = 0, TakenByMainThread = 1, TakenBack = 2;

    static bool ShownByMainThread(string text)
    {
        handedText = text;
        if (!SDL_RunOnMainThread(&ShowHanded, IntPtr.Zero, false)) return false;

        if (!Taken.Wait(MainThreadTakesIt) && Interlocked.CompareExchange(ref handing, TakenBack, Handed) == Handed) return false;

        Done.Wait();
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ShowHanded(IntPtr _)
    {
        if (Interlocked.CompareExchange(ref handing, TakenByMainThread, Handed) != Handed) return;

        Taken.Set();
        ShowSimple(handedText!);
        Done.Set();
    }

    /// <summary>
    /// The box breaks lines only where the text does, and is cut at the screen's edge: a long sentence is broken between
    /// words, and a word too long for a line, such as a path, wherever it has to be.
    /// </summary>
    static string Wrap(string text, int lineLength = 64)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > lineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
            for (; line.Length > lineLength; line.Remove(0, lineLength)) lines.Add(line.ToString(0, lineLength));
        }
        if (line.Length > 0) lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>Only on Linux does the environment have to name one.</summary>
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
