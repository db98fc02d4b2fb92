/*
 * Blends one float property of a material, chosen by shaderTransparencyId, between two values.
 */
namespace Vantix.Presentation;

/// <summary>Animates a number of a material.</summary>
public sealed class TweenMaterialTransparency : Tweener
{
    public float beginTransparency, endTransparency = 1f;
    public string shaderTransparencyId = "_Transparency";

    /// <summary>The renderer's own material, unless another is set.</summary>
    public Material? targetMaterial { get => field ??= GetComponent<Renderer>()?.Material; set; }

    /// <summary>
    /// Reads 0 when there is no material.
    /// </summary>
    float Current => targetMaterial?.GetFloat(shaderTransparencyId) ?? 0f;

    /// <summary>
    /// Begins at the material's present value, so the change starts without a jump; the value is
    /// read under the tween's shaderTransparencyId.
    /// </summary>
    public static TweenMaterialTransparency SetTransparency(SceneObject go, float transparency, float duration) =>
        Start<TweenMaterialTransparency>(
            go, duration, tween => (tween.beginTransparency, tween.endTransparency) = (tween.Current, transparency));

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        targetMaterial?.SetFloat(shaderTransparencyId, Maths.Lerp(beginTransparency, endTransparency, factor));
}
