using Delaunay.LR;

namespace Delaunay;

/// <summary>The bisector of two sites: the line a·x + b·y = c, between two vertices. A missing vertex is at infinity.</summary>
sealed class Edge
{
    /// <summary>Marks a half-edge that has left the beach line, but may still be in its hash.</summary>
    public static readonly Edge DELETED = new();

    public double a, b, c;

    /// <summary>The lower of the two sites.</summary>
    public Site leftSite = null!;

    public Site rightSite = null!;
    public Vertex? leftVertex, rightVertex;

    public static Edge CreateBisectingEdge(Site s0, Site s1)
    {
        var (dx, dy) = (s1.X - s0.X, s1.Y - s0.Y);
        var offset = s0.X * dx + s0.Y * dy + (dx * dx + dy * dy) / 2d;
        var larger = Math.Abs(dx) > Math.Abs(dy) ? dx : dy;

        var edge = Pool<Edge>.Take();
        (edge.a, edge.b, edge.c) = (dx / larger, dy / larger, offset / larger);
        (edge.leftSite, edge.rightSite, edge.leftVertex, edge.rightVertex) = (s0, s1, null, null);
        s0.Edges.Add(edge);
        s1.Edges.Add(edge);
        return edge;
    }

    public Site SiteOn(Side side) => side == Side.LEFT ? leftSite : rightSite;
    public Site Opposite(Site site) => site == leftSite ? rightSite : leftSite;

    public void SetVertex(Side side, Vertex vertex) => (side == Side.LEFT ? ref leftVertex : ref rightVertex) = vertex;
}
