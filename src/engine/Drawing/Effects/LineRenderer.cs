namespace Facetra.Engine;

/// <summary>A line through points, which are in its object's own space unless it uses the world's.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    Vector3[] positions = [];

    public ReadOnlySpan<Vector3> Positions
    {
        get => positions;
        set
        {
            Array.Resize(ref positions, value.Length);
            value.CopyTo(positions);
            Invalidate();
        }
    }

    protected internal override bool IsPassive => true;

    private protected override ReadOnlySpan<Vector3> Points => positions;
}
