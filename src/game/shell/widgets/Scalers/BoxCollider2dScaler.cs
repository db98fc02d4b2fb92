/*
 * Recomputes the collider's size and offset when the base class reports a new rectangle or when an
 * inset is set.
 */
namespace Facetra;

/// <summary>Fits a box collider into the rectangle, less an inset on each side.</summary>
public sealed class BoxCollider2dScaler : RectScaler
{
    public BoxCollider2D? Collider { get => field ?? GetComponent<BoxCollider2D>(); set; }

    public float Left { get; set => Change(ref field, value); }
    public float Top { get; set => Change(ref field, value); }
    public float Right { get; set => Change(ref field, value); }
    public float Bottom { get; set => Change(ref field, value); }

    protected override void Match(Rect rect)
    {
        if (Collider is not { } collider) return;

        // For x from -50 to 50, Left 10 and Right 20 leave -40 to 30: width 70, centre -5.
        var inner = Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
        (collider.Size, collider.Offset) = (inner.Size, inner.Center);
    }

    void Change(ref float inset, float value)
    {
        inset = value;
        OnRectChanged();
    }
}
