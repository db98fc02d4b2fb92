using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Shader = Facetra.Engine.Shader;

namespace Facetra.Desktop;

/// <summary>
/// Makes foreseen draws on threads of their own, each in a context that shares nothing with the game's, into pictures of
/// the same kinds. A driver compiles a shader for the kind of picture and of textures that it draws with, and keeps what
/// it compiled in its cache on the disk: the game's own draw then only loads it from there. A driver that keeps no such
/// cache gains nothing, and loses only time on threads that the game would not have used.
/// </summary>
sealed class ShaderForesight(Window window)
{
    /// <summary>A software device compiles on the processor, one shader at a time in each context.</summary>
    const int Helpers = 2;

    readonly BlockingCollection<ForeseenDraw> queue = [];
    readonly List<(HelperContext Context, Thread Thread)> helpers = [];

    /// <summary>How many foreseen draws of each variant are still to be made. It is the lock of what follows.</summary>
    readonly Dictionary<(Shader, int), int> left = [];

    int running;

    /// <summary>
    /// On the main thread, until the game first compiles a shader itself: what is foreseen after that is left to the
    /// game's own draws.
    /// </summary>
    public void Add(ForeseenDraw draw)
    {
        if (queue.IsAddingCompleted) return;

        lock (left) left[(draw.Shader, draw.Variant)] = left.GetValueOrDefault((draw.Shader, draw.Variant)) + 1;
        queue.Add(draw);
        if (helpers.Count == 0) Open();
    }

    /// <summary>
    /// On the main thread, before the game compiles that variant itself: waits while a helper is still on it, since the
    /// helper's work then only has to be loaded. Once the helpers are done, they are closed.
    /// </summary>
    public void WaitFor(Shader shader, int variant)
    {
        if (!queue.IsAddingCompleted) queue.CompleteAdding();
        if (helpers.Count == 0) return;

        lock (left)
        {
            while (running > 0 && left.GetValueOrDefault((shader, variant)) > 0) Monitor.Wait(left);
            if (running > 0) return;
        }
        Close();
    }

    /// <summary>
    /// On the main thread: lets the helpers finish, and closes them. What their contexts and compilers held goes back to the
    /// system, which would otherwise count it for the rest of the game.
    /// </summary>
    public void Close()
    {
        if (!queue.IsAddingCompleted) queue.CompleteAdding();
        if (helpers.Count == 0) return;

        foreach (var (helper, thread) in helpers)
        {
            thread.Join();
            window.Close(helper);
        }
        helpers.Clear();
        SystemCalls.ReturnFreeMemory();
    }

    void Open()
    {
        for (var i = 0; i < Helpers && window.OpenHelper() is { } helper; i++)
        {
            var thread = new Thread(() => DrawAll(helper)) { IsBackground = true, Name = "Shader foresight" };
            helpers.Add((helper, thread));
        }

        running = helpers.Count;
        foreach (var (_, thread) in helpers) thread.Start();
        if (helpers.Count == 0) queue.CompleteAdding();
    }

    /// <summary>
    /// A fault here costs only the time that it would have saved: the game's own draw compiles what is missing, and says
    /// what is wrong with a shader.
    /// </summary>
    void DrawAll(HelperContext helper)
    {
        try
        {
            if (!helper.Begin()) return;

            var painter = new Painter(window.LoadGl());
            foreach (var draw in queue.GetConsumingEnumerable())
            {
                try
                {
                    painter.Draw(draw);
                }
                finally
                {
                    lock (left) left[(draw.Shader, draw.Variant)]--;
                }
            }
        }
        catch (Exception)
        {
            // Left to the game's own draws.
        }
        finally
        {
            helper.End();
            lock (left)
            {
                running--;
                Monitor.PulseAll(left);
            }
        }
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
}
