using System.Collections;
using Ease;

namespace Facetra;

/// <summary>
/// The ground behind every screen, and the measure of the layout: 1080 by 1920 units, grown on one side to the screen's
/// shape. It also fades the shaders' "_LightMode" between the dark theme (0) and the light one (1).
/// </summary>
public sealed class Background : UIThemeSwitchable
{
    public const float ReferenceAspect = 16f / 9f;

    static readonly PropertyId _lightMode = "_LightMode";
    static readonly PropertyId LightModeTarget = "_LightModeTarget";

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
        Shader.Globals.SetFloat(LightModeTarget, target);

        // The first theme is the stored one, arriving behind the splash: fading to it would show the other one first.
        if (hasTheme) _switchRoutine = StartRoutine(FadeTo(target));
        else Show(target);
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

    IEnumerator FadeTo(float target)
    {
        var direction = target > 0f ? 1f : -1f;
        for (var t = Shader.Globals.GetFloat(_lightMode); t != target;)
        {
            t = Maths.Clamp01(t + direction * Time.DeltaTime / SWITCH_TIME);
            Show(MathF.Sqrt(t));
            yield return null;
        }
    }

    void Show(float lightMode)
    {
        Shader.Globals.SetFloat(_lightMode, lightMode);
        Game.Instance.WorldCamera.BackgroundColor = Color.Lerp(_nightColor, _normalColor, lightMode);
    }
}
