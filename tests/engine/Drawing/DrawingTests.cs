using System.Reflection;
using System.Runtime.InteropServices;

namespace Facetra.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    readonly Camera camera = new SceneObject().AddComponent<Camera>();

    [EngineFact]
    public void QuadsAreCulledSortedAndMerged()
    {
        var other = new Material(Material.Default);
        Quad(1, new(0f, 0f, 50f), order: 1);
        Quad(2, new(0f, 0f, -1f));
        Quad(3, new(0f, 0f, 5f));
        Quad(4, new(0f, 0f, 5f));
        Quad(5, new(0f, 0f, -2f)).SharedMaterial = other;
        Quad(6, new(600f, 0f, 0f));
        Quad(7, default).SceneObject.Layer = 9;
        camera.CullingMask = 1;

        List<string> calls = [];
        Host.Graphics.Drawn += call => calls.Add(string.Concat(call.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color.R)));
        GameLoop.Draw();

        Assert.Equal(["342", "5", "1"], calls);
    }

    /// <summary>
    /// A pass goes without its clear only where the first thing drawn hides every sample of its target. On the screen that
    /// must be a backdrop, which alone reaches into the margins of a resized window.
    /// </summary>
    [EngineTheory]
    [InlineData("an opaque backdrop as large as the screen", false)]
    [InlineData("the same on a texture, though no backdrop", false)]
    [InlineData("the same turned, and large enough", false)]
    [InlineData("an opaque quad that is no backdrop", true)]
    [InlineData("a backdrop that lets the clear show through", true)]
    [InlineData("an opaque backdrop a pixel short", true)]
    [InlineData("an opaque backdrop turned a degree", true)]
    [InlineData("two triangles over the corners, with a gap between them", true)]
    public void APassIsClearedUnlessItsFirstQuadHidesAllOfIt(string first, bool cleared)
    {
        var (opaque, view) = (new Material(Shader.Default.AsOpaque()), new Rect(-540f, -960f, 1080f, 1920f));
        var (area, degrees, material, backdrop) = first switch
        {
            "an opaque quad that is no backdrop" or "the same on a texture, though no backdrop" => (view, 0f, opaque, false),
            "a backdrop that lets the clear show through" => (view, 0f, Material.Default, true),
            "an opaque backdrop a pixel short" => (view with { Width = 1079f }, 0f, opaque, true),
            "an opaque backdrop turned a degree" => (view, 1f, opaque, true),
            "the same turned, and large enough" => (new Rect(-1200f, -1200f, 2400f, 2400f), 45f, opaque, true),
            _ => (view, 0f, opaque, true),
        };
        var mesh = new Mesh();
        mesh.SetQuad(area, Rect.Unit, Color32.White);
        if (first.StartsWith("two triangles", StringComparison.Ordinal))
            mesh.Vertices = [new(-3000f, -1000f, 0f), new(-700f, 1100f, 0f), new(3000f, -1000f, 0f), new(700f, 1100f, 0f)];
        if (first.Contains("texture", StringComparison.Ordinal)) camera.TargetTexture = new RenderTexture(54, 96, 1);

        var quad = new SceneObject("first", new Transform { LocalEulerAngles = new(0f, 0f, degrees) });
        quad.Add(new MeshFilter { SharedMesh = mesh });
        quad.Add(new MeshRenderer { SharedMaterial = material, Overrides = backdrop ? Renderer.CoveringWindow : null });
        Quad(1, default, order: 1);
        List<bool> clears = [];
        Host.Graphics.PassBegun += (target, clear) =>
        {
            if (target == camera.TargetTexture) clears.Add(clear is not null);
        };
        GameLoop.Draw();

        Assert.Equal([cleared], clears);
    }

    [EngineFact]
    public void ASteadyFrameAllocatesNothing()
    {
        var quads = Enumerable.Range(0, 100).Select(i => Quad(0, new(i, 0f, i % 7))).ToArray();
        Assert.Equal(0, Allocations.OnSecondRun(Frame));

        void Frame()
        {
            foreach (var quad in quads) quad.Transform.Rotate(Vector3.UnitY, 1f);
            Step();
            GameLoop.Draw();
        }
    }

    [EngineFact]
    public void AFrameThatShowsMoreThanEverBeforeAllocatesNothing()
    {
        // All of them run from the start. Twenty are in view, enough to be sorted the way that a full screen is; the others
        // stand off to the side, and half of them are clear. Those move further off after a frame, as they move into view in
        // the frame counted.
        foreach (var _ in Enumerable.Range(0, 20)) Quad(0, default);
        var quads = Enumerable.Range(0, 100).Select(i => Quad(0, new(5000f + i, 0f, 0f))).ToArray();
        foreach (var quad in quads[..50]) quad.Color = Color.Clear;
        Step();
        GameLoop.Draw();
        foreach (var quad in quads) quad.Transform.Position += new Vector3(1000f, 0f, 0f);
        Step();
        GameLoop.Draw();

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < quads.Length; i++) (quads[i].Transform.Position, quads[i].Color) = (new(i, 0f, 0f), Color.White);
            Step();
            GameLoop.Draw();
        }));
    }

    /// <summary>
    /// The runtime answers some type tests from one cache for the whole process, whose table grows (to 98 kB at last) in
    /// whichever frame first overfills it. Listing what to draw, and what a press may hit, meets every component of every
    /// scene, so it must not ask that cache whether a component is a renderer or a collider.
    /// </summary>
    [EngineFact]
    public void ListingWhatToDrawAndWhatToHitAddsNothingToTheRuntimesTypeTestCache()
    {
        new SceneObject().Add(new Untested<ByDrawing>());
        Step();
        GameLoop.Draw();

        new SceneObject().Add(new Untested<ByHits>());
        Input.PostPress(0, Display.Size / 2f);
        Step();
        Input.PostRelease(0);
        Step();

        Assert.False(TypeTestCacheHolds(typeof(Untested<ByDrawing>), typeof(Renderer)), "Drawing asked the cache.");
        Assert.False(TypeTestCacheHolds(typeof(Untested<ByHits>), typeof(Collider)), "Hit-testing asked the cache.");
    }

    [EngineFact]
    public void APictureSurvivesPngAndADamagedFileChangesNothing()
    {
        var picture = new Texture2D(2, 2);
        (picture.Pixels[0], picture.Pixels[3]) = (new(255, 0, 0), new(10, 20, 30, 128));
        var png = ImageCodec.EncodePng(picture);
        var read = ImageCodec.Decode(png);

        Assert.False(ImageCodec.TryDecodeInto(read, png.AsSpan(0, png.Length / 2)));
        Assert.Equal(picture.Pixels, read.Pixels);
    }

    /// <summary>Whether the runtime's cache of type tests has the answer for an object of one type tested against another.</summary>
    static bool TypeTestCacheHolds(Type tested, Type against)
    {
        var table = typeof(object).Assembly.GetType("System.Runtime.CompilerServices.CastHelpers")
            ?.GetField("s_table", BindingFlags.Static | BindingFlags.NonPublic)
            ?.GetValue(null) as int[] ?? throw new InvalidOperationException("The runtime keeps its type tests elsewhere now.");

        // An entry holds the tested type's handle, and then the other's with the answer in its lowest bit.
        var words = MemoryMarshal.Cast<int, nint>(table.AsSpan(0, table.Length & ~1));
        for (var i = 0; i + 1 < words.Length; i++)
            if (words[i] == tested.TypeHandle.Value && (words[i + 1] & ~1) == against.TypeHandle.Value) return true;
        return false;
    }

    static UiImage Quad(byte number, Vector3 position, int order = 0) =>
        new SceneObject("quad", new UiRect { Size = new(100f), LocalPosition = position })
            .Add(new UiImage { Color = new Color32(number, 0, 0), SortingOrder = order });

    /// <summary>Made only here, so that no test runner has looked at its type before.</summary>
    sealed class Untested<TCase> : Component;

    sealed class ByDrawing;

    sealed class ByHits;
}
