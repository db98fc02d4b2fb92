/*
 * Connects the position relative to the parent to the base class, which reads as a zero vector
 * once the transform is gone.
 */
namespace Vantix.ValueProviders;

/// <summary>An object's local position.</summary>
public class TransformLocalPositionProvider(object? obj) : ComponentValueProvider<Transform, Vector3>(obj)
{
    /// <summary>
    /// Null rather than a provider without a target.
    /// </summary>
    public static TransformLocalPositionProvider? Instantiate(object? obj) => IfFound(new TransformLocalPositionProvider(obj));

    protected override Vector3 Read(Transform transform) => transform.LocalPosition;
    protected override void Write(Transform transform, Vector3 value) => transform.LocalPosition = value;
}
