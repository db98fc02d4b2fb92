namespace Vantix.Presentation;

/// <summary>Something that moves between a begin and an end state.</summary>
public interface ITweenerMini
{
    bool IsBeginStateSet { get; }
    bool IsEndStateSet { get; }

    void SetBeginState(float delay, TweenCallback? del);
    void SetEndState(float delay, TweenCallback? del);
    void SetBeginStateImmediately();
    void SetEndStateImmediately();
}
