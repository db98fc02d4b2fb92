namespace Facetra;

/// <summary>Where one artwork stands in the preview of its themed pack.</summary>
public sealed class BundlePreviewIndex
{
    public int PreviewIdx { get; set; }
    public Vector2 PreviewOffset { get; set; } = BundleData.DEFAULT_PREVIEW_OFFSET;
    public float PreviewScale { get; set; } = 1f;
    public float PreviewRotation { get; set; }
    public bool PreviewFrame { get; set; }
}
