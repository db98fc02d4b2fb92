namespace VantixTween;

/// <summary>Stands in for its object in tweens. It has no colour; its subclasses lend it that of another component.</summary>
public class TweenTarget : TargetComponent
{
    public override Color Color
    {
        get
        {
            WarnOfColor();
            return Color.White;
        }
        set => WarnOfColor();
    }

    public static T GetInstance<T>(SceneObject owner) where T : TweenTarget, new() => owner.GetOrAddComponent<T>();

    protected override void OnDestroy() => StopAllTweens();

    void WarnOfColor() => Log.Warning($"Color is not supported by unspecified TweenTarget component on game object {Name}");
}
