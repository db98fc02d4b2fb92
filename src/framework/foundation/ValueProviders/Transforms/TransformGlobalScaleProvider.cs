/*
 * Reads the world scale directly, but writes it by way of the local scale.
 */
namespace Vantix.ValueProviders;

/// <summary>An object's world scale.</summary>
public class TransformGlobalScaleProvider(object? obj) : ComponentValueProvider<Transform, Vector3>(obj)
{
    public static TransformGlobalScaleProvider? Instantiate(object? obj) => IfFound(new TransformGlobalScaleProvider(obj));

    protected override Vector3 Read(Transform transform) => transform.WorldScale;
    /// <summary>
    /// The parent's scale is divided out: 6 under a parent of 2 becomes a local 3. Without a parent
    /// the divisor is one.
    /// </summary>
    protected override void Write(Transform transform, Vector3 value) =>
        transform.LocalScale = value / (transform.Parent?.WorldScale ?? Vector3.One);
}
