namespace Facetra.Engine;

/// <summary>A view of some layers, drawn to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>A perspective view can't reach behind its camera, nor quite up to it.</summary>
    const float NearestInPerspective = 0.01f;

    /// <summary>Pixels to spare around what a trimmed pass shows, for the rounding of its bounds.</summary>
    static readonly Vector2 Rounding = Vector2.One;

    static readonly List<Camera> Running = [];

    RenderTexture? effectSource;
    RenderTexture? inset;

    /// <summary>The target and its background when the camera last trimmed its pass; null when it did not.</summary>
    (RenderTexture Target, Color Background)? trimmedBefore;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => InOrder().Find(static camera => camera.TargetTexture is null);

    /// <summary>Off for a view in perspective, which opens by <see cref="FieldOfView"/>.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>From the bottom of a perspective view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>How far the view's centre lies beside the camera's object, in world units.</summary>
    public Vector2 ViewOffset { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 960f;

    /// <summary>The view reaches behind the camera as well, so that an object at any small z is seen.</summary>
    public float NearClip { get; set; } = -5000f;

    public float FarClip { get; set; } = 5000f;

    /// <summary>Draws what is farthest from the camera's object first, rather than what lies farthest ahead.</summary>
    public bool SortsByDistance { get; set; }

    /// <summary>Bit n shows layer n.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>A camera with a higher order draws later, and is asked first for what a pointer hit.</summary>
    public int Order { get; set; }

    /// <summary>Off for a camera that draws over the picture of another.</summary>
    public bool Clears { get; set; } = true;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>
    /// Null for a camera that clears and draws all of its target. Otherwise an orthographic camera that clears a texture
    /// trims its pass to what it shows: it clears only around its renderers' bounds, and where it drew last, and it draws
    /// only there. The rest of its target stays clear. The value is how far a shader may move a vertex beyond its mesh's
    /// bounds, in the mesh's own x and y.
    /// </summary>
    public float? TrimMargin { get; set; }

    /// <summary>
    /// Where the camera drew last, from (0, 0) at the lower left of the target of its pass to (1, 1): all of it, unless it
    /// trimmed the pass. Outside it, that target is clear, until something else draws into it.
    /// </summary>
    public Rect DrawnArea { get; private set; } = Rect.Unit;
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The part of the target that shows the view, from (0, 0) at its lower left to (1, 1).</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Vector2 PixelSize => TargetSize * Viewport.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The width and height of an orthographic view, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1f) * (2f * OrthographicSize);

    public Matrix4x4 WorldToClip => WorldToView * (IsOrthographic ? OrthographicProjection : PerspectiveProjection);

    protected internal override bool IsPassive => true;

    Vector2 TargetSize => TargetTexture is { } target ? new(target.Width, target.Height) : Display.Size;
    Vector2 PixelOrigin => TargetSize * Viewport.Min;

    Vector3 Eye => Transform.Position + Vector3.Transform(new Vector3(ViewOffset, 0f), Transform.Rotation);

    Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    Matrix4x4 OrthographicProjection => Matrix4x4.CreateTranslation(0f, 0f, -(NearClip + FarClip) / 2f)
        * Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(ViewSize, FarClip - NearClip));

    Matrix4x4 PerspectiveProjection
    {
        get
        {
            var (zoom, near) = (new Vector2(2f) / ViewSizeAt(1f), MathF.Max(NearClip, NearestInPerspective));
            var depth = (FarClip + near) / (FarClip - near);
            return new() { M11 = zoom.X, M22 = zoom.Y, M33 = depth, M34 = 1f, M43 = -near * (1f + depth) };
        }
    }

    /// <summary>The width and height of the view at some distance ahead, in world units.</summary>
    public Vector2 ViewSizeAt(float distance) => IsOrthographic
        ? ViewSize
        : new Vector2(Aspect, 1f) * (2f * distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f));

    public bool Sees(SceneObject target) => (CullingMask >> target.Layer & 1) != 0;

    /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right; z is the distance ahead.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Eye + Vector3.Transform(new Vector3((point.XY() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z), Transform.Rotation);

    public Vector3 ScreenToWorldPoint(Vector2 pixel, float distance = 0f) =>
        ViewportToWorldPoint(new((pixel - PixelOrigin) / PixelSize, distance));

    /// <summary>What a pixel looks along, from the start of the view.</summary>
    public Ray ScreenToRay(Vector2 pixel) => IsOrthographic
        ? new(ScreenToWorldPoint(pixel, NearClip), Transform.Forward)
        : new(Eye, ScreenToWorldPoint(pixel, FarClip) - Eye);

    public float DistanceAhead(Vector3 world) => Vector3.Dot(world - Eye, Transform.Forward);

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var inView = Vector3.Transform(world, WorldToView);
        return (inView.XY() / ViewSizeAt(inView.Z) + new Vector2(0.5f)) * PixelSize + PixelOrigin;
    }

    /// <summary>Draws now, enabled or not.</summary>
    public void Render() => Render(Graphics.CollectRenderers());

    internal void Render(List<Stacked<Renderer>> renderers)
    {
        var clear = Clears ? BackgroundColor : (Color?)null;
        if (Viewport == Rect.Unit)
        {
            Draw(TargetTexture, clear, renderers);
            return;
        }

        // Through a texture of its own, so that the view and its background end at the viewport's edges.
        Draw(Fit(ref inset, TargetTexture, Viewport.Size), clear ?? Color.Clear, renderers);
        Graphics.Paste(inset!, TargetTexture, Viewport);
    }

    void Draw(RenderTexture? target, Color? clear, List<Stacked<Renderer>> renderers)
    {
        if (FindEffect() is not { } effect)
        {
            Graphics.DrawPass(this, target, clear, renderers);
            return;
        }

        Graphics.DrawPass(this, Fit(ref effectSource, target, Vector2.One), clear ?? Color.Clear, renderers);
        if (clear is not null) Graphics.BeginPass(target, Color.Clear);
        effect.OnRenderImage(effectSource!, target);
    }

    /// <summary>
    /// The part of a target to clear and the part to draw in, in a pass whose renderers lie within a box of clip space;
    /// null for all of it.
    /// </summary>
    internal (Rect Cleared, Rect Drawn)? Trim(RenderTexture? target, Color? background, (Vector2 Lowest, Vector2 Highest) shown)
    {
        // On the screen, other cameras draw too, and after a swap the back buffer need not hold the frame drawn last.
        if (TrimMargin is null || background is not { } color || !IsOrthographic || target is null)
        {
            (trimmedBefore, DrawnArea) = (null, Rect.Unit);
            return null;
        }

        var pixels = new Vector2(target.Width, target.Height);
        var (low, high) = ((shown.Lowest + Vector2.One) / 2f * pixels - Rounding, (shown.Highest + Vector2.One) / 2f * pixels + Rounding);
        var min = Vector2.Clamp(new(MathF.Floor(low.X), MathF.Floor(low.Y)), Vector2.Zero, pixels);
        var max = Vector2.Clamp(new(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)), min, pixels);
        var drawn = Rect.Between(min / pixels, max / pixels);

        // Nothing tells what lies where unless this camera's last pass was on the same target and over the same background,
        // and nothing else has drawn into the target since, nor has it been made again: resizing it makes it again.
        var pass = (target, color);
        var cleared = trimmedBefore == pass && target.LastDrawnBy == this ? Covering(DrawnArea, drawn) : Rect.Unit;
        (trimmedBefore, DrawnArea) = (pass, drawn);
        return (cleared, drawn);
    }

    /// <summary>The least rectangle that covers both, where an empty one covers nothing.</summary>
    static Rect Covering(Rect one, Rect other)
    {
        if (one.Width <= 0f || one.Height <= 0f) return other;
        if (other.Width <= 0f || other.Height <= 0f) return one;

        return Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
    }

    /// <summary>Keeps a texture as large as that share of a target.</summary>
    static RenderTexture Fit(ref RenderTexture? texture, RenderTexture? target, Vector2 share)
    {
        var (width, height) = target is null ? Display.OutputSize : (target.Width, target.Height);
        (width, height) = (Math.Max(1, (int)(width * share.X)), Math.Max(1, (int)(height * share.Y)));
        texture ??= new RenderTexture(width, height, target?.Samples ?? Graphics.ScreenSamples);
        texture.Resize(width, height);
        return texture;
    }

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    internal static List<Camera> InOrder()
    {
        // An insertion sort: stable, and nothing to do unless an order has changed.
        for (var i = 1; i < Running.Count; i++)
            for (var j = i; j > 0 && Running[j - 1].Order > Running[j].Order; j--)
                (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
        return Running;
    }

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    protected override void OnDestroy()
    {
        effectSource?.DestroyImmediately();
        inset?.DestroyImmediately();
    }

    IImageEffect? FindEffect()
    {
        foreach (var component in SceneObject.Components)
            if (component is IImageEffect effect && component.Enabled) return effect;
        return null;
    }
}
