using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>Turns the scenes into draw calls: cull, sort back to front, merge neighbours that share a material.</summary>
public static class Graphics
{
    public const int ScreenSamples = 4;

    static readonly List<Stacked<Renderer>> Renderers = [];
    static readonly List<StackingKey> Visible = [];
    static readonly Batch Batch = new();
    static int runningRenderers;
    static RenderTexture? passTarget;
    static readonly PropertyBlock BlitSource = new();
    static readonly Mesh Pasted = new();
    static readonly Mesh FullScreen = new()
    {
        Vertices = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)],
        UV = [new(0, 0), new(0, 2), new(2, 0)],
        Triangles = [0, 1, 2],
    };

    /// <summary>Light from all around, for the shaders that declare "_AmbientLight".</summary>
    public static Color AmbientLight
    {
        get => Shader.Globals.GetColor("_AmbientLight");
        set => Shader.Globals.SetColor("_AmbientLight", value);
    }

    /// <summary>How many calls the device got since the last frame began.</summary>
    public static int DrawCalls => Batch.Calls;

    /// <summary>Draws a texture over a whole target (null is the screen), as the material's "_MainTex".</summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null) =>
        Blit(source, destination, material ?? Material.Default, FullScreen);

    /// <summary>Draws a texture over a part of a target, which reaches from (0, 0) to (1, 1).</summary>
    internal static void Paste(Texture source, RenderTexture? destination, Rect area)
    {
        Pasted.SetQuad(new(area.Min * 2f - Vector2.One, area.Size * 2f), Rect.Unit, Color32.White);
        Blit(source, destination, Material.Default, Pasted);
    }

    /// <summary>
    /// Draws a speck, which the next frame covers, so that the device compiles the material now and not in mid-animation.
    /// </summary>
    public static void Rehearse(Material material, Texture? source = null, RenderTexture? target = null)
    {
        Pasted.SetQuad(new(Vector2.Zero, new Vector2(2f) / Display.Size), Rect.Unit, Color32.White);
        Blit(source, target, material, Pasted);
    }

    /// <summary>
    /// Has the device start, beside the game, on what <see cref="Rehearse"/> will draw with the same material and textures,
    /// so that the rehearsal finds the shader compiled. Only the textures' kinds, samples and sampling count.
    /// </summary>
    public static void Foresee(Material material, RenderTexture? source = null, RenderTexture? target = null) =>
        GameLoop.Host.Graphics.Foresee(new(material.Shader, material.Variant, Copy(source), Copy(target)));

    /// <summary>
    /// A texture of the same kind, but small: a device compiles for the kind of texture, and for whether its sides are powers
    /// of two, not for its size, which would only cost memory on threads that the game would not have used.
    /// </summary>
    static RenderTexture? Copy(RenderTexture? texture) => texture is null
        ? null
        : new(Side(texture.Width), Side(texture.Height), texture.Samples) { FilterMode = texture.FilterMode, WrapMode = texture.WrapMode };

    static int Side(int pixels) => int.IsPow2(pixels) ? 4 : 3;

    static void Blit(Texture? source, RenderTexture? destination, Material material, Mesh cover)
    {
        BlitSource.SetTexture(PropertyId.MainTexture, source);
        BeginPass(destination, clear: null);
        Batch.WorldToClip = Matrix4x4.Identity;
        Batch.Add(cover, Matrix4x4.Identity, material, BlitSource);
        Batch.Flush();
    }

    /// <summary>Draws a mesh at once, into the target and through the view that were used last.</summary>
    public static void DrawNow(Mesh mesh, in Matrix4x4 meshToWorld, Material material)
    {
        if (passTarget is not null) passTarget.LastDrawnBy = null;
        Batch.Add(mesh, meshToWorld, material, null);
        Batch.Flush();
    }

    internal static void DrawFrame()
    {
        Batch.Calls = 0;
        var renderers = CollectRenderers();
        var cameras = Camera.InOrder();
        if (Camera.Main is null) BeginPass(null, Color.Black);

        // Textures first: the screen may show them.
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].TargetTexture is not null) Render(cameras[i], renderers);
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].TargetTexture is null) Render(cameras[i], renderers);
    }

    /// <summary>
    /// Keeps room in the lists of a frame for every renderer that runs. The room grows in a frame that enables more of them
    /// than ever before, and not in a later one that happens to bring more of them into view, such as in mid-scroll.
    /// </summary>
    internal static void CountRenderer(int change)
    {
        runningRenderers += change;
        Renderers.EnsureCapacity(runningRenderers);
        Visible.EnsureCapacity(runningRenderers);
    }

    /// <summary>
    /// Every pass begins here, so that a texture knows which camera drew into it last, and whether anything else has since:
    /// a camera that trims its pass takes the texture as clear where it did not draw only while nothing else has.
    /// </summary>
    internal static void BeginPass(RenderTexture? target, Color? clear, Rect? area = null, Camera? camera = null)
    {
        if (target is not null) target.LastDrawnBy = camera;
        passTarget = target;
        GameLoop.Host.Graphics.BeginPass(target, clear, area);
    }

    internal static List<Stacked<Renderer>> CollectRenderers()
    {
        Stacked<Renderer>.Collect(Renderers, static component => component as Renderer);
        return Renderers;
    }

    internal static void DrawPass(Camera camera, RenderTexture? target, Color? clear, List<Stacked<Renderer>> renderers)
    {
        Batch.WorldToClip = camera.WorldToClip;
        Cull(camera, renderers);
        CollectionsMarshal.AsSpan(Visible).Sort();
        if (Visible.Count == 0 && clear is null) return;

        if (Visible.Count > 0 && Hides(renderers[Visible[0].Index].Component, target)) clear = null;
        var background = clear is { } color ? (color * color.A).WithAlpha(color.A) : (Color?)null;
        var trim = camera.TrimMargin is { } margin ? camera.Trim(target, background, VisibleInClip(renderers, margin)) : null;
        if (trim is var (cleared, drawn))
        {
            BeginPass(target, background, cleared, camera);
            BeginPass(target, clear: null, drawn, camera);
        }
        else BeginPass(target, background, camera: camera);

        foreach (var key in Visible)
        {
            var renderer = renderers[key.Index].Component;
            Batch.Add(renderer.CurrentMesh!, renderer.MeshToWorld, renderer.SharedMaterial!, renderer.Overrides);
        }
        Batch.Flush();
    }

    /// <summary>
    /// Whether the first thing that a pass draws hides all of its target, so that the pass can go without its clear. A shader
    /// that doesn't compile draws nothing, and would leave the target as it was.
    /// </summary>
    static bool Hides(Renderer first, RenderTexture? target) =>
        Cover.HidesTarget(first, target, Batch.WorldToClip) && GameLoop.Host.Graphics.Draws(first.SharedMaterial!);

    /// <summary>
    /// The box in clip space around what the cull found, each mesh's bounds grown by a margin in its own x and y: (x, y)
    /// lowest, then highest.
    /// </summary>
    static (Vector2, Vector2) VisibleInClip(List<Stacked<Renderer>> renderers, float margin)
    {
        var (lowest, highest) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var growth = new Vector3(2f * margin, 2f * margin, 0f);
        foreach (var key in Visible)
        {
            var renderer = renderers[key.Index].Component;
            var bounds = renderer.CurrentMesh!.Bounds;
            var clip = (bounds with { Size = bounds.Size + growth }).Transformed(renderer.MeshToWorld).Transformed(Batch.WorldToClip);
            (lowest, highest) = (Vector2.Min(lowest, clip.Min.XY()), Vector2.Max(highest, clip.Max.XY()));
        }
        return (lowest, highest);
    }

    /// <summary>A camera that fails is logged, and the rest still draw. Drawing stops no game, and comes after no refusal.</summary>
    static void Render(Camera camera, List<Stacked<Renderer>> renderers)
    {
        try
        {
            camera.Render(renderers);
        }
        catch (Exception error)
        {
            Log.Exception(error, camera);
        }
    }

    /// <summary>In perspective, the view reaches as far to each side in clip space as a point lies ahead.</summary>
    static float FarthestDistance(Bounds world, in Matrix4x4 worldToClip)
    {
        var ahead = new Vector3(worldToClip.M14, worldToClip.M24, worldToClip.M34);
        return Vector3.Dot(world.Center, ahead) + Vector3.Dot(world.Extents, Vector3.Abs(ahead)) + worldToClip.M44;
    }

    static void Cull(Camera camera, List<Stacked<Renderer>> renderers)
    {
        Visible.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var (renderer, layer, order) = renderers[i];
            if (!camera.Sees(renderer.SceneObject) || !renderer.SharedMaterial.IsAlive()) continue;
            if (renderer.CurrentMesh is not { IsDestroyed: false, Triangles.IsEmpty: false } mesh) continue;

            order += renderer.SharedMaterial.RenderQueue;
            var world = mesh.Bounds.Transformed(renderer.MeshToWorld);
            var clip = world.Transformed(Batch.WorldToClip);
            var reach = camera.IsOrthographic ? 1f : FarthestDistance(world, Batch.WorldToClip);
            var depth = camera.SortsByDistance ? Vector3.Distance(world.Center, camera.Transform.Position) : clip.Center.Z;
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(clip.Center) - clip.Extents, new(reach)))
                Visible.Add(new(Math.Max(layer, renderer.SortingLayer), order + renderer.SortingOrder, depth, i));
        }
    }
}
