/*
 * Connects the transform's world position to the base class, which reads as a zero vector once the
 * transform is gone.
 */
namespace Vantix.ValueProviders;

/// <summary>An object's world position.</summary>
public class TransformGlobalPositionProvider(object? obj) : ComponentValueProvider<Transform, Vector3>(obj)
{
    /// <summary>
    /// Null rather than a provider without a target.
    /// </summary>
    public static TransformGlobalPositionProvider? Instantiate(object? obj) => IfFound(new TransformGlobalPositionProvider(obj));

    protected override Vector3 Read(Transform transform) => transform.Position;
    protected override void Write(Transform transform, Vector3 value) => transform.Position = value;
}
