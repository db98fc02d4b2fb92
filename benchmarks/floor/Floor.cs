/*
 * Opens a window with an OpenGL context, puts the pieces into one static vertex buffer, and with
 * each RunFrame turns them a little further and draws them. Construction does the setup once, in a
 * fixed order: window and context, then the program, then the buffer. Program and buffer layout
 * stay bound, so a frame sends only a new matrix. RunFrame returns after the device has finished,
 * so its duration includes the drawing.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Facetra.Benchmarks;

/// <summary>The least that shows a turning sphere of pieces: a window like the game's, one clear and one call.</summary>
sealed unsafe class Floor
{
    const int Samples = 4;

    /// <summary>Half the picture's side, in halves of the window's width, as a match shows it when turned away.</summary>
    const float Radius = 900f * 0.87f * 0.85f / 1080f;

    /// <summary>
    /// Only the centre is turned; the corner's offset is added afterwards, which keeps a piece flat
    /// to the viewer. A unit is half the width in x but half the height in y, so y shrinks by 9/16
    /// to keep shapes true in a 9:16 window: 0.64 becomes 0.36. Depth comes out as 0, so later
    /// pieces cover earlier ones.
    /// </summary>
    const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 center;
        layout(location = 1) in vec3 corner;
        layout(location = 2) in vec3 color;
        uniform mat4 turn;
        out vec3 tint;
        void main()
        {
            tint = color;
            gl_Position = vec4(((turn * vec4(center, 1.0)).xy + corner.xy) * vec2(1.0, 9.0 / 16.0), 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330 core
        in vec3 tint;
        out vec4 fragColor;
        void main() { fragColor = vec4(tint, 1.0); }
        """;

    static readonly Matrix4x4 TurnPerFrame =
        Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(new(1f, -1f, 0f)), float.DegreesToRadians(Workload.DegreesPerFrame));

    /// <summary>
    /// Field initializers run in the order written: the context that OpenWindow makes current has
    /// to exist before the next line loads functions from it.
    /// </summary>
    readonly SDL_Window* window = OpenWindow();
    readonly GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    readonly int turnLocation;

    Matrix4x4 turn = Matrix4x4.CreateRotationX(float.DegreesToRadians(Workload.StartDegrees));

    public Floor()
    {
        turnLocation = gl.GetUniformLocation(UseProgram(), "turn");
        UploadPieces();
        gl.ClearColor(0.9f, 0.9f, 0.95f, 1f);
    }

    public void RunFrame()
    {
        SDL_PumpEvents();
        var matrix = turn *= TurnPerFrame;
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // Matrix4x4 is stored by rows for row vectors, while OpenGL reads columns for column
        // vectors. The two differences cancel out, so nothing is transposed.
        gl.UniformMatrix4(turnLocation, 1, transpose: false, &matrix.M11);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3 * Workload.Pieces);
        SDL_GL_SwapWindow(window);
        gl.Finish();
    }

    static SDL_Window* OpenWindow()
    {
        // The hint has to come before SDL_Init, and the attributes before the window and context
        // that are made from them.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, Samples);

        var window = SDL_CreateWindow("Floor", Workload.Width, Workload.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null) throw new InvalidOperationException(SDL_GetError());

        SDL_GL_SetSwapInterval(0);
        return window;
    }

    uint UseProgram()
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
        // A shader that failed to compile is caught here too, because its program cannot link.
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(program));

        gl.UseProgram(program);
        return program;

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }

    /// <summary>Each piece lies over its place in the picture, at a depth of its own, and always faces the viewer.</summary>
    void UploadPieces()
    {
        const int Attributes = 3;

        var pieces = Workload.Corners(Workload.Pieces).Chunk(3).ToArray();
        // Depth follows the index, so shuffling frees it from the order in which Corners gives the
        // pieces; the fixed seed repeats the same picture each run. With 1,000 pieces, index 0
        // lies at -1, 500 at 0 and 999 at 0.998, before scaling by Radius.
        new Random(1).Shuffle(pieces);
        var vertices = new List<Vector3>();
        foreach (var (index, corners) in pieces.Index())
        {
            var (center, depth) = ((corners[0] + corners[1] + corners[2]) / 3f, 2f * index / pieces.Length - 1f);
            var (place, color) = (new Vector3(center, depth) * Radius, Workload.ColorAt(center));
            foreach (var corner in corners) vertices.AddRange(place, new(Radius * (corner - center), 0f), color);
        }

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, vertices.ToArray(), BufferUsageARB.StaticDraw);
        // A vertex is three Vector3 of 12 bytes, added above in the order of the shader's
        // locations: offsets 0, 12 and 24, with a stride of 36.
        for (var (location, size) = (0u, (uint)sizeof(Vector3)); location < Attributes; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 3, GLEnum.Float, normalized: false, Attributes * size, (void*)(location * size));
        }
    }
}
