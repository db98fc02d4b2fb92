/*
 * Connects the scale relative to the parent to the base class, which reads as zero, not one, once
 * the transform is gone.
 */
namespace Vantix.ValueProviders;

/// <summary>An object's local scale.</summary>
public class TransformLocalScaleProvider(object? obj) : ComponentValueProvider<Transform, Vector3>(obj)
{
    public static TransformLocalScaleProvider? Instantiate(object? obj) => IfFound(new TransformLocalScaleProvider(obj));

    protected override Vector3 Read(Transform transform) => transform.LocalScale;
    protected override void Write(Transform transform, Vector3 value) => transform.LocalScale = value;
}
