namespace Vantix.Presentation;

/// <summary>Animates a camera's orthographic size.</summary>
public sealed class TweenCameraSize : CameraTweener
{
    public float beginSize, endSize;

    /// <summary>
    /// Lerp does not clamp: from 4 to 6, a factor of 1.1 gives 6.2.
    /// </summary>
    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        targetCamera?.OrthographicSize = float.Lerp(beginSize, endSize, factor);
}
