using System.Collections;
using Ease;

namespace Facetra;

/// <summary>
/// The ground behind every screen, and the measure of the layout: 1080 by 1920 units, grown on one side to the screen's
/// shape. It also fades the shaders' "_LightMode" between the dark theme (0) and the light one (1), and with it the shade
/// of the ground itself, "_GroundShade".
/// </summary>
public sealed class Background : UIThemeSwitchable
{
    public const float ReferenceAspect = 16f / 9f;

    static readonly PropertyId _lightMode = "_LightMode";
    static readonly PropertyId GroundShade = "_GroundShade";

    /// <summary>How much the ground's fade runs ahead of "_LightMode", so that it leads the words, which switch at once.</summary>
    const float GroundLead = 5f;

    internal Canvas _canvas = null!;
    internal MeshFilter _meshFilter = null!;

    Routine? _switchRoutine;
    bool hasTheme;

    public static Background Instance { get; private set; } = null!;

    /// <summary>The screen in layout units. Unlike the properties below, it is known before the launch.</summary>
    public static Vector2 LayoutSize => new CanvasScaler().SizeFor(Display.Size);

    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; private set; }

    public bool ThemeIsStable => _switchRoutine is not { IsDone: false };

    public override void Switch()
    {
        StopRoutine(_switchRoutine);
        var target = Player.Instance.LightMode ? 1f : 0f;

        // The first theme is the stored one, arriving behind the splash: fading to it would show the other one first.
        if (hasTheme) _switchRoutine = StartRoutine(FadeTo(target));
        else Show(target, target);
        hasTheme = true;
    }

    /// <summary>This ground casts no shadow, so there is nothing to scale.</summary>
    public void SetShadowScaleFactor(float factor) { }

    /// <inheritdoc cref="SetShadowScaleFactor(float)"/>
    public void SetShadowScaleFactor(float from, float to, float time, EaseDelegate ease) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable() => Game.Launch += OnLaunch;
    protected override void OnDisable() => Game.Launch -= OnLaunch;

    void OnLaunch()
    {
        CalculateSize();
        _meshFilter.SharedMesh = CreateQuad();
        _canvas.Camera = Game.Instance.WorldCamera;
        _canvas.PlaneDistance = 1f;
    }

    void CalculateSize() => (Width, Height, Aspect) = (LayoutSize.X, LayoutSize.Y, (float)Display.Height / Display.Width);

    Mesh CreateQuad()
    {
        var (x, y) = (Width / 2f, Height / 2f);
        return new()
        {
            Vertices = [new(-x, -y, 0f), new(x, y, 0f), new(x, -y, 0f), new(-x, y, 0f)],
            UV = [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)],
            Colors = [Color32.White, Color32.White, Color32.White, Color32.White],
            Triangles = [0, 1, 2, 0, 3, 1],
        };
    }

    /// <summary>
    /// The ground sets off from the shade it has and covers most of its way early on. A switch that turns back halfway
    /// leaves it less time, which it covers more evenly, so that it shows no jump.
    /// </summary>
    IEnumerator FadeTo(float target)
    {
        var direction = target > 0f ? 1f : -1f;
        var (from, shadeFrom) = (Shader.Globals.GetFloat(_lightMode), Shader.Globals.GetFloat(GroundShade));
        var lead = 1f + (GroundLead - 1f) * MathF.Abs(target - from);
        for (var t = from; t != target;)
        {
            t = Maths.Clamp01(t + direction * Time.DeltaTime / SWITCH_TIME);
            var wayLeft = (target - t) / (target - from);
            Show(MathF.Sqrt(t), target + (shadeFrom - target) * MathF.Pow(wayLeft, lead));
            yield return null;
        }
    }

    void Show(float lightMode, float groundShade)
    {
        Shader.Globals.SetFloat(_lightMode, lightMode);
        Shader.Globals.SetFloat(GroundShade, groundShade);
        Game.Instance.WorldCamera.BackgroundColor = Color.Lerp(_nightColor, _normalColor, lightMode);
    }
}
