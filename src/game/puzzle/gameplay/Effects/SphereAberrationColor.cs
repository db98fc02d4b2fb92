namespace Mosaikon;

/// <summary>
/// The colour fringe on the loose pieces. While it is enabled, the camera beside it draws them into a texture, which an image
/// puts on the screen through the fringe's material. Otherwise the world camera draws them itself, and no pass is spent.
/// </summary>
public sealed class SphereAberrationColor : Component
{
    const string SHADER_NAME = "Hidden/SphereAberrationColor";
    const int Samples = 2;

    /// <summary>The share of the aberration that red, and blue, is moved by: the shader's "Reach".</summary>
    const float ShaderReach = 0.35f;

    static readonly PropertyId StrengthProperty = "_ChromaticAberration";
    static readonly PropertyId CenterProperty = "_Center";

    internal Camera camera = null!;
    internal FringeView view = null!;

    RenderTexture? _renderTexture;
    bool _uniformsDirty = true;

    public RenderTexture RenderTexture => _renderTexture ??= CreateTexture();
    public Material Material => field ??= new(Shader.Find(SHADER_NAME));

    public float AberrationFactor { get; set => Change(ref field, value, field != value); } = 0.15f;
    public float AberrationFactorMultiplier { get; set => Change(ref field, value, field != value); } = 0.1f;

    /// <summary>Where there is no fringe, as a fraction of the screen.</summary>
    public Vector2 AberrationCenter
    {
        get;
        set => Change(ref field, value, differs: !(value - field).IsNearlyZero());
    } = new(0.5f);

    public void StartAbberation() => Enabled |= !Player.Instance.EcoMode;

    /// <summary>Has the device get ready for both passes, by rehearsing them or by foreseeing them.</summary>
    internal static void Rehearse(Action<Material, RenderTexture?, RenderTexture?> draw)
    {
        var texture = CreateTexture();
        draw(Polygon.PiecesMaterial, null, texture);
        draw(new(Shader.Find(SHADER_NAME)), texture, null);
        texture.DestroyImmediately();
    }

    protected override void OnEnable()
    {
        camera.BackgroundColor = Palette.InvertedThemeColor.WithAlpha(0f);
        camera.OrthographicSize = Game.Instance.WorldCamera.OrthographicSize;
        camera.TargetTexture = RenderTexture;
        view.SharedMaterial = Material;
        TakeOverPieces(true);
    }

    protected override void OnLateUpdate()
    {
        RenderTexture.Resize(Display.OutputSize.Width, Display.OutputSize.Height);
        if (!_uniformsDirty) return;

        var strength = AberrationFactorMultiplier * AberrationFactor;
        Material.SetFloat(StrengthProperty, strength);
        Material.SetVector(CenterProperty, new(AberrationCenter, 0f, 0f));
        view.Reach = Vector2.Max(AberrationCenter, Vector2.One - AberrationCenter) * MathF.Abs(strength) * ShaderReach;
        _uniformsDirty = false;
    }

    protected override void OnDisable() => TakeOverPieces(false);

    protected override void OnDestroy() => _renderTexture?.DestroyImmediately();

    static RenderTexture CreateTexture() => new(Display.OutputSize.Width, Display.OutputSize.Height, Samples);

    void TakeOverPieces(bool isOn)
    {
        camera.Enabled = isOn;
        view.SceneObject.SetActive(isOn);

        var world = Game.Instance.WorldCamera;
        world.CullingMask = isOn ? world.CullingMask & ~camera.CullingMask : world.CullingMask | camera.CullingMask;
    }

    void Change<T>(ref T stored, T value, bool differs)
    {
        if (differs) (stored, _uniformsDirty) = (value, true);
    }
}
