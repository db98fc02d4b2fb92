namespace Vantix.Presentation;

/// <summary>Animates the share of the screen's height that a camera fills, around the middle.</summary>
public sealed class TweenCameraHeight : CameraTweener
{
    public float beginHeight, endHeight;

    protected override void TweenUpdateRuntime(float factor, bool isFinished)
    {
        var height = float.Lerp(beginHeight, endHeight, factor);
        targetCamera?.Viewport = new(0f, (1f - height) / 2f, 1f, height);
    }
}
