/*
 * Connects the transform's world rotation to the base class, and replaces the value read without a
 * live transform.
 */
namespace Vantix.ValueProviders;

/// <summary>An object's world rotation.</summary>
public class TransformGlobalRotationProvider(object? obj) : ComponentValueProvider<Transform, Quaternion>(obj)
{
    /// <summary>
    /// The inherited default would be a quaternion of zeros, which is no rotation at all.
    /// </summary>
    protected override Quaternion WithoutTarget => Quaternion.Identity;

    public static TransformGlobalRotationProvider? Instantiate(object? obj) => IfFound(new TransformGlobalRotationProvider(obj));

    protected override Quaternion Read(Transform transform) => transform.Rotation;
    protected override void Write(Transform transform, Quaternion value) => transform.Rotation = value;
}
