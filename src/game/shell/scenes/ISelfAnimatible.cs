namespace Vantix;

/// <summary>A root that animates its own coming and going, and calls back exactly once at the end of each.</summary>
public interface ISelfAnimatible
{
    void AnimateIn(Action? onCompleted);
    void AnimateOut(Action? onCompleted);
}
