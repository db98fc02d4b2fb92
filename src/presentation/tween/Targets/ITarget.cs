namespace VantixTween;

/// <summary>Anything that tweens can animate. Rotations are Euler angles in degrees.</summary>
public interface ITarget
{
    Vector3 Scale { get; set; }
    Vector3 Position { get; set; }
    Vector3 LocalPosition { get; set; }
    Vector3 Rotation { get; set; }
    Vector3 LocalRotation { get; set; }
    Color Color { get; set; }
    bool Visible { get; set; }

    void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default);
    void StopTween(BaseTween? tween);
    void StopTween(int tag);
    void StopAllTweens();
}
