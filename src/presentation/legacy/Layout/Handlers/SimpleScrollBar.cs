/*
 * RepositionForCell measures the track between the two end transforms in world space, and PlaceBar
 * sets the bar along it from the content's position. While enabled, PlaceBar also runs on each
 * content move and reuses the stored track, so moved end points or a resized bar need another
 * RepositionForCell.
 */
namespace Vantix.Presentation;

/// <summary>Slides a sprite between two points as a scroll view's content moves.</summary>
public sealed class SimpleScrollBar : Component, ILayoutCellHandler
{
    /// <summary>
    /// Must be set before the component is enabled, because OnEnable subscribes through it.
    /// </summary>
    public IScrollView scrollView = null!;
    public Transform beginTransform = null!, endTransform = null!;
    public pxkBaseSprite barSprite = null!;
    public bool isInversed;

    Vector3 directionVector = Vector3.UnitX;
    float scrollLength;
    float barHalfSize;

    public void RepositionForCell(LayoutCellInfo info)
    {
        var track = endTransform.Position - beginTransform.Position;
        var barWidth = barSprite.GetBounds().Size.X * barSprite.Transform.WorldScale.X;
        (directionVector, scrollLength, barHalfSize) = (track.Normalized(), track.Length() - barWidth, barWidth / 2f);
        PlaceBar();
    }

    protected override void OnEnable() => scrollView.OnContentPositionChange += PlaceBar;
    protected override void OnDisable() => scrollView.OnContentPositionChange -= PlaceBar;

    void PlaceBar()
    {
        var content = scrollView.contentContainer.LocalPosition;
        var offset = scrollView.scrollDirection switch
        {
            IScrollView.Direction.Horizontal => -content.X,
            IScrollView.Direction.Vertical => -content.Y,
            _ => 0f,
        };
        var progress = Maths.InverseLerp(0f, scrollView.contentLength, isInversed ? -offset : offset);
        // With a track of 100 and a bar of 20, progress 0 to 1 puts the bar's position 10 to 90
        // along the track.
        barSprite.Transform.Position = beginTransform.Position + directionVector * (barHalfSize + progress * scrollLength);
    }
}
