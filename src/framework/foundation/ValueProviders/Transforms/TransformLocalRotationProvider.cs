/*
 * Connects the rotation relative to the parent to the base class, and replaces the value read
 * without a live transform.
 */
namespace Vantix.ValueProviders;

/// <summary>An object's local rotation.</summary>
public class TransformLocalRotationProvider(object? obj) : ComponentValueProvider<Transform, Quaternion>(obj)
{
    /// <summary>
    /// The inherited default would be a quaternion of zeros, which is no rotation at all.
    /// </summary>
    protected override Quaternion WithoutTarget => Quaternion.Identity;

    public static TransformLocalRotationProvider? Instantiate(object? obj) => IfFound(new TransformLocalRotationProvider(obj));

    protected override Quaternion Read(Transform transform) => transform.LocalRotation;
    protected override void Write(Transform transform, Quaternion value) => transform.LocalRotation = value;
}
