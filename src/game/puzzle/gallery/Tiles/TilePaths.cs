namespace Mosaikon;

/// <summary>The paths of the templates that a tile is put together from.</summary>
public static class TilePaths
{
    public const string Tile = "Gallery/PreviewButton";
    public const string Frames = "Gallery/PreviewFrames";
    public const string Picture = "Gallery/PreviewButtonTemplates/Puzzle";
    public const string Number = "Gallery/PreviewButtonTemplates/Number";
    public const string Closed = "Gallery/PreviewButtonTemplates/ClosedSprite";
    public const string NewLabel = "Gallery/NewLabel2";
    public const string VideoLabel = "Gallery/VideoLabel";
    public const string SocialLabel = "Gallery/SocialLabel";
}
