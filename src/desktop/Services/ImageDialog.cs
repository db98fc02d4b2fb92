/*
 * Opens the picture dialog without waiting for its result. Show passes the answer delegate through
 * native code as a GCHandle. OnClosed recovers it, turns the outcome into a FilePick and posts the
 * answer to the main thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Facetra.Desktop;

/// <summary>The system's dialog for opening a picture. On Linux it needs a desktop portal or zenity.</summary>
static unsafe class ImageDialog
{
    /// <summary>In native memory for good, because the dialog reads it after the call has returned.</summary>
    static readonly SDL_DialogFileFilter* Filter = MakeFilter("Pictures", "png;jpg;jpeg;webp");

    public static void Show(Window window, Action<FilePick> answer)
    {
        var start = Directory.Exists(App.Folders.Pictures) ? App.Folders.Pictures + Path.DirectorySeparatorChar : null;
        // The handle keeps the delegate from being collected while only native code refers to it.
        SDL_ShowOpenFileDialog(&OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), window.Handle, Filter, 1, start, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnClosed(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (Action<FilePick>)handle.Target!;
        // Releases what Show allocated, so each state is good for one callback.
        handle.Free();

        // A null list means failure; a list whose first entry is null means nothing was picked.
        if (files is null)
            Log.Warning($"No file dialog can be opened here, so a photo can only be dropped on the window: {SDL_GetError()}");
        var pick = files is null ? FilePick.Unavailable
            : Marshal.PtrToStringUTF8((nint)files[0]) is { Length: > 0 } path ? new FilePick(path)
            : FilePick.Cancelled;
        MainThread.Post(() => answer(pick));
    }

    static SDL_DialogFileFilter* MakeFilter(string name, string extensions)
    {
        // Alloc doesn't clear the memory, so both fields have to be set.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
