using Delaunay.Geo;

namespace Facetra;

/// <summary>Shows a triangulation, for whoever tunes the generator. Fill its lists, and call <see cref="Redraw"/>.</summary>
public sealed class TestDrawer : Component
{
    const float PointRadius = 0.2f;

    /// <summary>Thinner than a point, which would vanish among the lines that meet in it. Zoom in to see either.</summary>
    const float LineWidth = PointRadius;

    static readonly Color FrameColor = new(1f, 1f, 0f);

    public List<Vector3> Points = [];
    public float MapWidth = 500f;
    public float MapHeight = 500f;
    public List<LineSegment> Edges = [];
    public List<LineSegment> DelaunayTriangulation = [];
    public bool DrawVoronoyGrid = true;

    /// <summary>Only fills the lists, so the generator's thread may call it.</summary>
    public void Take(List<Vector3> points, Delaunay.Voronoi diagram) =>
        (Points, Edges, DelaunayTriangulation) = (points, diagram.VoronoiDiagram(), diagram.DelaunayTriangulation());

    public void Redraw()
    {
        Transform.DestroyChildren();
        if (DrawVoronoyGrid) Draw(Edges, Color.White);
        Draw(DelaunayTriangulation, Color.Magenta);
        Draw(Delaunay.Geo.Polygon.Around(new(0f, 0f, MapWidth, MapHeight)).Sides, FrameColor);

        // A very short line is all caps: a dot.
        var nudge = new Vector2(PointRadius / 10f, 0f);
        Draw(Points.Select(point => new LineSegment(point.XY() - nudge, point.XY() + nudge)), Color.Red, 2f * PointRadius);
    }

    protected override void OnStart() => Redraw();

    void Draw(IEnumerable<LineSegment> segments, Color color, float width = LineWidth)
    {
        foreach (var (from, to) in segments)
        {
            var line = new LineRenderer { Positions = [new(from, 0f), new(to, 0f)], WidthMultiplier = width };
            line.StartColor = line.EndColor = color;
            new SceneObject("Line").With(line).Transform.SetParent(Transform, keepWorldPlacement: false);
        }
    }
}
