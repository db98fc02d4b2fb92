/*
 * Blends the colour of the first colourable component found on the target. The setter of
 * CurrentColor puts back the channels that are masked out, then Write assigns the colour by the
 * component's type. The component is kept while it is alive, and setting Target drops it. For a
 * pxkBaseMesh outside a batch, Write also switches the renderer by alpha.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>Animates the colour of whatever an object shows.</summary>
public sealed class TweenColor : Tweener
{
    /// <summary>
    /// At 0.01 or below the renderer is disabled; 0.02 enables it again.
    /// </summary>
    const float VisibleAboveAlpha = 0.01f;

    public Color beginColor = Color.White.WithAlpha(0f), endColor = Color.White;

    /// <summary>Which of red, green, blue and alpha are animated.</summary>
    public bool[] useChanelMask = [true, true, true, true];

    Component? colored;
    /// <summary>
    /// Null until the first write to a pxkBaseMesh, which settles it.
    /// </summary>
    bool? needHandleMeshRenderer;

    public event Action<Color>? OnColorChanged;

    /// <summary>The object to colour; null for this one.</summary>
    public SceneObject? Target { get; set => (field, colored) = (value, null); }

    public bool IsOnlyAlphaTween => useChanelMask is [false, false, false, true];

    /// <summary>Black when the target has nothing to colour.</summary>
    public Color CurrentColor
    {
        get => Colored switch
        {
            pxkBaseSprite sprite => sprite.color,
            pxkTextMesh pxkLabel => pxkLabel.color,
            ColorQuad quad => quad.TintColor,
            DrawableMesh mesh => mesh.Color,
            MeshRenderer { SharedMaterial: { } material } => material.Color,
            ITweenColor other => other.Color,
            _ => Color.Black,
        };
        set => Write(Masked(value));
    }

    Component? Colored => colored.IsAlive() ? colored : colored = FindColored(Target ?? SceneObject);

    public static TweenColor SetColor(SceneObject go, Color color, float duration) =>
        Start<TweenColor>(go, duration, tween => (tween.beginColor, tween.endColor) = (tween.CurrentColor, color));

    protected override void TweenUpdateRuntime(float factor, bool isFinished)
    {
        CurrentColor = Color.LerpUnclamped(beginColor, endColor, factor);
        // Passes the colour as read back, so masked channels carry the target's own values.
        OnColorChanged?.Invoke(CurrentColor);
    }

    /// <summary>
    /// The order matters: a DrawableMesh adds a MeshRenderer to its object, so a plain renderer
    /// must come last or it would be coloured instead.
    /// </summary>
    static Component? FindColored(SceneObject target) =>
        target.GetComponent<pxkBaseSprite>()
        ?? target.GetComponent<pxkTextMesh>()
        ?? target.GetComponent<ColorQuad>()
        ?? target.GetComponent<DrawableMesh>()
        ?? target.GetComponent<ITweenColor>() as Component
        ?? FindRenderer(target);

    static MeshRenderer? FindRenderer(SceneObject target)
    {
        var meshRenderer = target.GetComponent<MeshRenderer>();
        // A missing renderer gives null quietly; one with no material, or a material without the
        // colour property, is logged and refused.
        if (meshRenderer is null || meshRenderer.SharedMaterial?.HasProperty(PropertyId.Color) == true) return meshRenderer;

        CustomDebug.LogWarning("Wrong material!", target);
        return null;
    }

    Color Masked(Color wanted)
    {
        // Starts from the present colour, so channels that are off, or beyond a short mask, keep
        // their value. With only alpha on, (1, 0, 0, 0.5) over (0, 1, 0, 1) gives (0, 1, 0, 0.5).
        Vector4 from = wanted, result = CurrentColor;
        for (var channel = 0; channel < useChanelMask.Length; channel++)
            if (useChanelMask[channel]) result[channel] = from[channel];
        return (Color)result;
    }

    void Write(Color color)
    {
        switch (Colored)
        {
            case pxkBaseSprite sprite: sprite.color = color; break;
            case pxkTextMesh pxkLabel when pxkLabel.color != color: pxkLabel.color = color; break;
            case ColorQuad quad: quad.TintColor = color; break;
            case DrawableMesh mesh: mesh.Color = color; break;
            case MeshRenderer { SharedMaterial: { } material }: material.Color = color; break;
            case ITweenColor other: other.Color = color; break;
        }

        // A batch switches the renderers of its meshes by itself.
        if (Colored is pxkBaseMesh shown && (needHandleMeshRenderer ??= shown.BatchObject is null))
            shown.cachedRenderer.Enabled = color.A > VisibleAboveAlpha;
    }
}
