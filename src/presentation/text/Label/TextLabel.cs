using System.Diagnostics.CodeAnalysis;
using VantixTween;

namespace Vantix.Presentation;

/// <summary>Draws a text as one mesh of glyphs. It adds its own renderer, and tweens can run on it.</summary>
public partial class TextLabel : TargetComponent
{
    const float Tolerance = 1e-10f;

    DirtyFlags _dirty = DirtyFlags.All;

    [Flags]
    enum DirtyFlags { None = 0, Mesh = 1, Material = 2, All = Mesh | Material }

    public event EventHandler? OnRebuilded;

    /// <summary>Raised by every view update, whether it changed anything or not.</summary>
    public event Action? OnUpdateView;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font? Font { get; set => Change(ref field, value, DirtyFlags.All); }
    public int FontSize { get; set => Change(ref field, value); } = 24;
    public HorizontalAlignment Horizontal { get; set => Change(ref field, value); }
    public VerticalAlignment Vertical { get; set => Change(ref field, value); }
    public int SpacingX { get; set => Change(ref field, value); }

    /// <summary>Lines are one font size apart, plus this.</summary>
    public int SpacingY { get; set => Change(ref field, value); }

    /// <summary>Where lines wrap; 0 for nowhere.</summary>
    public int MaxWidth { get; set => Change(ref field, Math.Max(value, 0)); }

    /// <summary>Limits the number of lines; 0 for no limit.</summary>
    public int MaxHeight { get; set => Change(ref field, Math.Max(value, 0)); }

    /// <summary>When true, a line does <b>not</b> break at a space after a digit, which keeps "12 500" whole.</summary>
    public bool BreakDigits { get; set => Change(ref field, value); } = true;

    public TextEffect Effect { get; set => Change(ref field, value); }
    public float OutlineSize { get; set => Change(ref field, value, MeshIf(HasOutline)); }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, Differ(field, value) ? value : field, MeshIf(HasOutline));
    } = Color.Red;

    public Vector2 ShadowOffset
    {
        get;
        set => Change(ref field, Differ(field.AsVector4(), value.AsVector4()) ? value : field, MeshIf(HasShadow));
    } = new(3f, -3f);

    public Color ShadowColor
    {
        get;
        set => Change(ref field, Differ(field, value) ? value : field, MeshIf(HasShadow));
    } = new(0f, 0f, 0f, 0.3f);

    /// <summary>The alpha lives in the material, so a fade rebuilds nothing.</summary>
    public override Color Color
    {
        get;
        set
        {
            if (value.A != field.A) _dirty |= DirtyFlags.Material;
            if (value.WithAlpha(1f) != solidColor) _dirty |= DirtyFlags.Mesh;
            field = value;
        }
    } = Color.Black;

    public Color solidColor => Color.WithAlpha(1f);

    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsAttached) Renderer.SortingOrder = value;
        }
    }

    public override bool Visible { get => SceneObject.ActiveInHierarchy; set => SceneObject.SetActive(value); }
    public bool Dirty => _dirty != DirtyFlags.None;

    bool HasOutline => (Effect & TextEffect.Outline) != 0;
    bool HasShadow => (Effect & TextEffect.Shadow) != 0;
    MeshRenderer Renderer => field.IsAlive() ? field : field = SceneObject.GetOrAddComponent<MeshRenderer>();

    public virtual void Update() => UpdateView(requestCharacters: true);

    public void ForceRebuildAndUpdate()
    {
        _dirty = DirtyFlags.All;
        UpdateView(requestCharacters: true);
    }

    public void UpdateView(bool requestCharacters)
    {
        if (Font is null || !IsAttached || !this.IsAlive()) return;

        // Asking in every frame is what keeps the glyphs in the font's texture.
        if (requestCharacters) Font.RequestCharacters(Text, FontSize);
        if ((_dirty & DirtyFlags.Material) != 0) UpdateMaterial();
        if ((_dirty & DirtyFlags.Mesh) != 0)
        {
            if (RectBind == RectBindMode.Downscale) ShrinkToRect();
            RebuildMesh();
            if (RectBind == RectBindMode.DriveSize) DriveRect();
        }
        _dirty = DirtyFlags.None;
        OnUpdateView?.Invoke();
    }

    protected override void OnCreate()
    {
        Font.TextureRebuilt += OnFontTextureRebuilt;
        _dirty = DirtyFlags.All; // The font may have moved its glyphs while we were not listening.
        if (SortingOrder != 0) Renderer.SortingOrder = SortingOrder;
        if (!CanBind(RectBind)) _rectBind = RectBindMode.None;
    }

    protected override void OnEnable()
    {
        if (RectBind == RectBindMode.FitIn) TakeLimitsFromRect();
        UpdateView(requestCharacters: true);
    }

    protected override void OnUpdate() => Update();

    /// <summary>What was changed after our turn in this frame must not be drawn a frame late.</summary>
    protected override void OnLateUpdate()
    {
        if (Dirty) Update();
    }

    protected override void OnDestroy()
    {
        Font.TextureRebuilt -= OnFontTextureRebuilt;
        _mesh?.DestroyImmediately();
        DestroyMaterial(_ownMaterial);
    }

    void OnFontTextureRebuilt(Font rebuilt)
    {
        if (rebuilt != Font) return;

        _dirty |= DirtyFlags.Mesh;
        if (Visible) UpdateView(requestCharacters: false);
    }

    void Change<T>(ref T stored, T value, DirtyFlags marks = DirtyFlags.Mesh)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        stored = value;
        _dirty |= marks;
    }

    static DirtyFlags MeshIf(bool isShown) => isShown ? DirtyFlags.Mesh : DirtyFlags.None;
    static bool Differ(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) >= Tolerance;
}
