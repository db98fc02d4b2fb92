namespace Facetra;

/// <summary>
/// Stands head-on, but as twisted as the sphere is. A sphere that snaps to it clicks into place without rolling over in one
/// frame, and its last turn then sets the picture upright.
/// </summary>
public sealed class TwistFollower : Component
{
    internal Transform sphere = null!;

    protected override void OnLateUpdate() => Transform.EulerAngles = new(0f, 0f, sphere.EulerAngles.Z);
}
