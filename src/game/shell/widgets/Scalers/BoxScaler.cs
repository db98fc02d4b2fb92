namespace Facetra;

/// <summary>Scales a unit box to the rectangle.</summary>
public sealed class BoxScaler : RectScaler
{
    public Transform? Box;
    public float Depth = 1f;

    protected override void Match(Rect rect)
    {
        if (Box.IsAlive()) Box.LocalScale = new(rect.Size, Depth);
    }
}
