namespace Vantix.Presentation;

/// <summary>A tween that can be watched as well as driven.</summary>
public interface ITweener : ITweenerMini
{
    string TargetName { get; }
    bool IsRun { get; }

    void AddOnFinishedDelegate(TweenCallback del);
    void RemoveOnFinishedDelegate(TweenCallback del);
    void SetOnFinishedDelegate(TweenCallback? del);
}
