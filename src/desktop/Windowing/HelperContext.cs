namespace Facetra.Desktop;

/// <summary>
/// A hidden window, with an OpenGL context of its own that the thread that draws with it makes and ends. The window is
/// opened and closed by <see cref="Window"/>, on the main thread.
/// </summary>
sealed unsafe class HelperContext(SDL_Window* window)
{
    SDL_GLContextState* context;

    /// <summary>On the thread that is to draw with it, which it is then current on.</summary>
    public bool Begin() => (context = SDL_GL_CreateContext(window)) is not null;

    /// <summary>On the same thread, once it has drawn.</summary>
    public void End()
    {
        if (context is null) return;

        SDL_GL_MakeCurrent(null, null);
        SDL_GL_DestroyContext(context);
        context = null;
    }

    internal void Close() => SDL_DestroyWindow(window);
}
