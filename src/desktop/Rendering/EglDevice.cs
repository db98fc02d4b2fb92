using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>
/// The foresight's contexts, made through EGL itself on a display of their own that has no window system: neither SDL nor
/// X is called, so nothing that they keep for the main thread is touched. By EGL's own rules any thread may make, make
/// current and destroy a context, as long as it is current on no other thread. Each context here lives on the one thread
/// that draws with it, from its start to its end; the display that they share is opened by the first of them and ended on
/// the main thread once all of them are done.
/// </summary>
/// <param name="samples">Those of the window's picture, which a draw to the screen is foreseen into.</param>
/// <param name="renderer">The game's device, as OpenGL names it: the driver's cache serves the game only from that one.</param>
sealed unsafe partial class EglDevice(int samples, string renderer) : IForesightDevice
{
    const string Library = "libEGL.so.1";

    const int None = 0x3038;
    const int RedSize = 0x3024, GreenSize = 0x3023, BlueSize = 0x3022, AlphaSize = 0x3021, DepthSize = 0x3025,
        StencilSize = 0x3026, Samples = 0x3031, SampleBuffers = 0x3032;
    const int SurfaceType = 0x3033, PbufferBit = 0x1, RenderableType = 0x3040, OpenGlBit = 0x8, Width = 0x3057, Height = 0x3056;
    const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfileBit = 0x1,
        ForwardCompatible = 0x31B1;
    const uint OpenGlApi = 0x30A2, PlatformSurfaceless = 0x31DD;
    const int Extensions = 0x3055;

    /// <summary>As the game's window has it: eight bits for each colour and no alpha.</summary>
    const int ColourBits = 8;

    const int MostConfigs = 256;

    /// <summary>
    /// The game fits itself to a limit on its address space, and a software device that runs out of it ends the process,
    /// which no check here could foresee. At the start, EGL's own display took 256 MB more of it, in the stacks of its
    /// threads, than two more contexts of the game's display had; with the 4 GB that the game needs, it ran out.
    /// </summary>
    const string TooLittleSpace = "the system limits the game's address space (ulimit -v), of which EGL's own display would take more";

    readonly Lock opening = new();
    nint display;
    nint config;
    string? refusal;

    public IForesightContext Begin()
    {
        Open();
        if (eglBindAPI(OpenGlApi) == 0) throw Refused("EGL draws with no desktop OpenGL");

        var version = stackalloc int[]
        {
            MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfileBit, ForwardCompatible, 1, None,
        };
        var context = eglCreateContext(display, config, 0, version);
        if (context == 0) throw Refused("EGL makes no context of OpenGL 3.3");

        var size = stackalloc int[] { Width, 1, Height, 1, None };
        var surface = eglCreatePbufferSurface(display, config, size);
        if (surface == 0 || eglMakeCurrent(display, surface, surface, context) == 0)
        {
            var failure = Refused("EGL makes no picture current to draw into");
            End(surface, context);
            throw failure;
        }

        var gl = GL.GetApi(name => eglGetProcAddress(name));
        if (gl.GetStringS(StringName.Renderer) is var own && own != renderer)
        {
            End(surface, context);
            throw new NotSupportedException($"EGL draws on {own}, and the game on {renderer}");
        }
        return new Context(surface, context, new(gl), End);
    }

    public void Close()
    {
        if (display != 0) eglTerminate(display);
        display = 0;
    }

    /// <summary>The first thread opens the display; the other finds it open, or the reason why it isn't.</summary>
    void Open()
    {
        lock (opening)
        {
            if (refusal is not null) throw new NotSupportedException(refusal);
            if (display != 0) return;

            try
            {
                if (SystemCalls.HardLimit(SystemCalls.AddressSpaceLimit) is not null) throw new NotSupportedException(TooLittleSpace);

                OpenDisplay();
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                refusal = $"there is no {Library} with EGL 1.5 here";
                throw new NotSupportedException(refusal);
            }
            catch (NotSupportedException error)
            {
                refusal = error.Message;
                throw;
            }
        }
    }

    void OpenDisplay()
    {
        var extensions = Marshal.PtrToStringUTF8(eglQueryString(0, Extensions)) ?? "";
        if (!extensions.Split(' ').Contains("EGL_MESA_platform_surfaceless"))
            throw new NotSupportedException("EGL opens no display without a window system here");

        var opened = eglGetPlatformDisplay(PlatformSurfaceless, 0, null);
        int major, minor;
        if (opened == 0 || eglInitialize(opened, &major, &minor) == 0)
            throw Refused("EGL opens no display without a window system here");

        display = opened;
        if (ChooseConfig() is not { } chosen)
        {
            Close();
            throw new NotSupportedException(
                $"EGL draws no picture such as the window's, of {ColourBits} bits for each colour with no alpha and {samples} samples");
        }
        config = chosen;
    }

    /// <summary>
    /// EGL's own order puts deeper colours first, when only alpha is asked to be none: the window's picture is looked for
    /// among all of them.
    /// </summary>
    nint? ChooseConfig()
    {
        var wanted = stackalloc int[]
        {
            SurfaceType, PbufferBit, RenderableType, OpenGlBit, RedSize, ColourBits, GreenSize, ColourBits,
            BlueSize, ColourBits, SampleBuffers, samples > 0 ? 1 : 0, Samples, samples, None,
        };
        var configs = stackalloc nint[MostConfigs];
        int count;
        if (eglChooseConfig(display, wanted, configs, MostConfigs, &count) == 0) return null;

        for (var i = 0; i < count; i++)
        {
            if (Is(configs[i], RedSize, ColourBits) && Is(configs[i], GreenSize, ColourBits) && Is(configs[i], BlueSize, ColourBits)
                && Is(configs[i], AlphaSize, 0) && Is(configs[i], DepthSize, 0) && Is(configs[i], StencilSize, 0)
                && Is(configs[i], Samples, samples))
                return configs[i];
        }
        return null;

        bool Is(nint candidate, int attribute, int value)
        {
            int actual;
            return eglGetConfigAttrib(display, candidate, attribute, &actual) != 0 && actual == value;
        }
    }

    /// <summary>On the thread that the context was current on.</summary>
    void End(nint surface, nint context)
    {
        eglMakeCurrent(display, 0, 0, 0);
        if (surface != 0) eglDestroySurface(display, surface);
        eglDestroyContext(display, context);
        eglReleaseThread();
    }

    static NotSupportedException Refused(string what) =>
        new($"{what} (error 0x{eglGetError():X4})");

    sealed class Context(nint surface, nint context, Painter painter, Action<nint, nint> end) : IForesightContext
    {
        public void Draw(ForeseenDraw draw) => painter.Draw(draw);

        public void Dispose() => end(surface, context);
    }

    /// <summary>Draws as <see cref="GlDevice"/> does, in the same state, a speck into a picture that nobody sees.</summary>
    sealed class Painter
    {
        static readonly Vertex[] Speck = [new() { Position = new(-1f, -1f, 0f) }, new() { Position = new(-1f, 1f, 0f) },
            new() { Position = new(1f, 1f, 0f) }, new() { Position = new(1f, -1f, 0f) }];

        static readonly int[] Corners = [0, 1, 2, 2, 3, 0];

        /// <summary>The name of <see cref="PropertyId.MainTexture"/>.</summary>
        const string MainTexture = "_MainTex";

        readonly GL gl;
        readonly GlVertexStream stream;
        readonly GlImage white;

        public Painter(GL gl)
        {
            this.gl = gl;
            stream = new(gl);
            white = new(gl, GlDevice.White());
            GlDevice.SetUp(gl);
        }

        public void Draw(ForeseenDraw draw)
        {
            if (GlProgram.Link(gl, draw.Shader, draw.Variant, out _) is not { } program) return;

            var target = draw.Target is { } drawn ? new GlRenderTexture(gl, drawn) : null;
            var source = draw.Source is { } sampled ? new GlRenderTexture(gl, sampled) : null;
            var samplers = GlProgram.BindSamplers(gl, program);
            for (var unit = 0; unit < samplers.Count; unit++)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                (samplers[unit] == MainTexture && source is not null ? source : (GlTexture)white).Bind();
            }

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Framebuffer ?? 0);
            gl.Viewport(0, 0, 1, 1);
            if (draw.Shader.IsOpaque) gl.Disable(EnableCap.Blend);
            else gl.Enable(EnableCap.Blend);
            gl.UseProgram(program);
            stream.Draw(Speck, Corners);
            gl.Finish();

            gl.DeleteProgram(program);
            target?.Delete();
            source?.Delete();
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);

    [LibraryImport(Library)]
    private static partial nint eglQueryString(nint display, int name);

    [LibraryImport(Library)]
    private static partial nint eglGetPlatformDisplay(uint platform, nint nativeDisplay, nint* attributes);

    [LibraryImport(Library)]
    private static partial int eglInitialize(nint display, int* major, int* minor);

    [LibraryImport(Library)]
    private static partial int eglChooseConfig(nint display, int* attributes, nint* configs, int size, int* count);

    [LibraryImport(Library)]
    private static partial int eglGetConfigAttrib(nint display, nint config, int attribute, int* value);

    [LibraryImport(Library)]
    private static partial int eglBindAPI(uint api);

    [LibraryImport(Library)]
    private static partial nint eglCreateContext(nint display, nint config, nint shared, int* attributes);

    [LibraryImport(Library)]
    private static partial nint eglCreatePbufferSurface(nint display, nint config, int* attributes);

    [LibraryImport(Library)]
    private static partial int eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Library)]
    private static partial int eglDestroySurface(nint display, nint surface);

    [LibraryImport(Library)]
    private static partial int eglDestroyContext(nint display, nint context);

    [LibraryImport(Library)]
    private static partial int eglReleaseThread();

    [LibraryImport(Library)]
    private static partial int eglTerminate(nint display);

    [LibraryImport(Library)]
    private static partial int eglGetError();
}
