namespace Vantix.Presentation;

/// <summary>The base of tweens that animate a camera.</summary>
public abstract class CameraTweener : Tweener
{
    /// <summary>The camera of this object, unless another is set.</summary>
    public Camera? targetCamera { get => field ??= GetComponent<Camera>(); set; }
}
