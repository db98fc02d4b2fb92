using System.Globalization;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>The game's one window, with its OpenGL context. It stays hidden until there is something to show.</summary>
sealed unsafe class Window : IDisposable
{
    const float PortraitAspect = 9f / 16f;

    /// <summary>OpenGL's name for its version string, such as "2.1 Mesa 22.3.6".</summary>
    const uint GlVersion = 0x1F02;

    /// <summary>How much of the desktop's free height the window takes, which leaves room for its title bar.</summary>
    const float ShareOfDisplay = 0.9f;

    const int FallbackHeight = 960;

    /// <summary>A monitor this near to a whole number of refreshes per step counts as having it.</summary>
    const float RefreshTolerance = 0.02f;

    /// <summary>What a player may set to choose SDL's video driver, which goes before the game's choice.</summary>
    const string DriverVariable = "SDL_VIDEO_DRIVER";

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly bool hasVSync;
    SDL_GLContextState* context;
    string? failure; // What SDL said of the last attempt to open the window, as it failed.

    public Window(DesktopOptions options)
    {
        StartVideo();
        var (width, height) = options.Size ?? FitDisplay();
        if (!TryOpen(width, height, Graphics.ScreenSamples) && !TryOpen(width, height, samples: 0))
            throw new LaunchException(WhyNoContext());
        ClickEchoes.Listen(Handle);

        hasVSync = options.VSync;
        FollowRefreshRate();

        // From the size that was asked for: a tiling desktop may have given the window any other.
        var density = SDL_GetWindowPixelDensity(Handle);
        Picture = new(((int)MathF.Round(width * density), (int)MathF.Round(height * density)));
    }

    public SDL_Window* Handle { get; private set; }
    public Letterbox Picture { get; }

    /// <summary>Those of each pixel of the window's picture: none where the system gave none.</summary>
    public int Samples { get; private set; }

    /// <summary>Some desktops only ever say that a minimised window can't be seen.</summary>
    public bool IsMinimised =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>The size in the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public GL LoadGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    public void Show(Texture2D? icon)
    {
        if (icon is not null) SetIcon(icon);
        SDL_ShowWindow(Handle);
    }

    public void FitPicture()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height)) Picture.FitInto(width, height);
    }

    /// <summary>Holds each picture for two refreshes at 120 Hz, and so on: else some would get one, some three.</summary>
    public void FollowRefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var perStep = mode is null ? 1f : mode->refresh_rate / Time.StepsPerSecond;
        var refreshes = MathF.Abs(perStep - MathF.Round(perStep)) < RefreshTolerance ? Math.Max((int)MathF.Round(perStep), 1) : 1;
        if (!hasVSync) SDL_GL_SetSwapInterval(0);
        else if (!SDL_GL_SetSwapInterval(refreshes)) SDL_GL_SetSwapInterval(1);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        ClickEchoes.StopListening();
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Otherwise every touch would come a second time as the mouse, and the other way round.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        ChooseVideoDriver();

        // Without a display, SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException(Environment.GetEnvironmentVariable(DriverVariable) is { Length: > 0 } named
                ? $"The video driver '{named}', which {DriverVariable} names, can't open a window here."
                : "There is no display to open a window on.");
        }
    }

    /// <summary>
    /// Looking for a Wayland that isn't there prints an error. A driver that the player names goes first, unless it is the
    /// one that failed, which the box that says so must not wait on.
    /// </summary>
    public static void ChooseVideoDriver(bool overNamed = false)
    {
        if (!OperatingSystem.IsLinux()) return;

        var driver = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : overNamed ? "wayland,x11" : null;
        var priority = overNamed ? SDL_HintPriority.SDL_HINT_OVERRIDE : SDL_HintPriority.SDL_HINT_NORMAL;
        if (driver is not null) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, priority);
    }

    static (int Width, int Height) FitDisplay()
    {
        SDL_Rect free;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? MathF.Min(free.h, free.w / PortraitAspect) * ShareOfDisplay
            : FallbackHeight;
        return ((int)MathF.Round(height * PortraitAspect), (int)MathF.Round(height));
    }

    bool TryOpen(int width, int height, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        if (QuietAttempt.Run(() => (Handle = SDL_CreateWindow(App.ProductName, width, height, Flags)) is not null
            && (context = SDL_GL_CreateContext(Handle)) is not null))
        {
            Samples = samples;
            return true;
        }

        failure = SDL_GetError();
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        context = null;
        Handle = null;
        return false;
    }

    /// <summary>
    /// Only a display that makes a context of an older OpenGL, and none of 3.3, lacks the version. Any other failure is told
    /// as SDL tells it, such as one for want of memory or of files: then no context at all could be made.
    /// </summary>
    string WhyNoContext()
    {
        var reason = failure is { Length: > 0 } said ? said.TrimEnd().TrimEnd('.') : "SDL gives no reason";
        return OlderVersionOffered() is { } older
            ? $"{App.ProductName} needs OpenGL 3.3, which this display does not offer: it offers {older}."
            : $"{App.ProductName} can't open its window with OpenGL: {reason}.";
    }

    /// <summary>The version of a context made with SDL's own defaults, where it is older than 3.3; else null.</summary>
    static string? OlderVersionOffered()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 0);
        SDL_Window* window = null;
        SDL_GLContextState* plain = null;
        try
        {
            if (!QuietAttempt.Run(() => (window = SDL_CreateWindow(App.ProductName, 1, 1, Flags)) is not null
                && (plain = SDL_GL_CreateContext(window)) is not null))
                return null;

            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            var version = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlVersion));
            return version?.Split(' ', '.') is [var major, var minor, ..]
                && int.TryParse(major, CultureInfo.InvariantCulture, out var x) && int.TryParse(minor, CultureInfo.InvariantCulture, out var y)
                && (x, y).CompareTo((3, 3)) < 0
                ? $"{x}.{y}"
                : null;
        }
        finally
        {
            if (plain is not null) SDL_GL_DestroyContext(plain);
            if (window is not null) SDL_DestroyWindow(window);
        }
    }

    void SetIcon(Texture2D icon)
    {
        fixed (Color32* pixels = (Color32[])[.. icon.Pixels])
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * sizeof(Color32));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
