namespace Mosaikon;

/// <summary>Makes and keeps the pieces of a match, and lines up those that fit on the screen along an arc.</summary>
public sealed class Belt : Component
{
    public const int PiecesLayer = 9;

    const float ShineInterval = 0.4f;

    public float Radius = 300f;

    /// <summary>The gap between two pieces on the arc.</summary>
    public float Shift = 0.1f;

    /// <summary>In the order of their making, which is the order in which the sphere spreads them in depth.</summary>
    public List<Polygon> Polygons { get; } = [];

    public int Count => Polygons.Count;

    public Polygon AddPolygon(PolygonData data, float maxScale, Transform? sphereTransform, float parentScale)
    {
        var parked = new Transform { LocalPosition = Polygon.ZERO_POSITION, LocalScale = new(parentScale) };
        var owner = new SceneObject(FormattableString.Invariant($"Polygon{data.Idx:000}"), parked) { Layer = PiecesLayer };
        SceneObject.WithChildren(owner);

        var piece = owner.AddComponent<Polygon>();
        piece.Init(data, maxScale, sphereTransform);
        Polygons.Add(piece);
        Sort();
        return piece;
    }

    public void RemovePolygon(Polygon piece)
    {
        Polygons.Remove(piece);
        Sort();
    }

    public void Clear()
    {
        foreach (var piece in Polygons) piece.SceneObject.Destroy();
        Polygons.Clear();
    }

    /// <summary>From the right edge to the left one. It ends there, so it costs the same for any number of pieces.</summary>
    public void Sort()
    {
        var halfWidth = Game.Instance.ScreenCoords.Width / 2f;
        var angle = 0f;
        for (var k = 0; k < Count; k++)
        {
            var piece = Polygons[k];
            var before = k == 0 ? -halfWidth : Polygons[k - 1].RightScaledWidth;
            angle -= MathF.Asin((before + piece.LeftScaledWidth + Shift) / Radius);

            var (sin, cos) = MathF.SinCos(angle);
            var isPastTheEdge = k > 0 && piece.RightScaledWidth - Radius * sin + Shift > halfWidth;
            if (isPastTheEdge || float.IsNaN(angle)) return;

            piece.Position = new(Radius * sin, Radius * cos, -1f);
            piece.PlanShiningIfNeed(k * ShineInterval);
        }
    }
}
