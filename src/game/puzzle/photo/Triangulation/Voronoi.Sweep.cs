using Delaunay.LR;

namespace Delaunay;

// A line sweeps upwards. Each site below it has a parabola, the points as near to it as to the line, and the highest
// arcs of these form the beach line. A new site splits an arc; an arc that shrinks to nothing closes a triangle.
public sealed partial class Voronoi
{
    EdgeList beachLine = null!;
    HalfedgePriorityQueue events = null!;
    Site bottomMostSite = null!;

    void FortunesAlgorithm()
    {
        if (_sites.Next() is not { } first) return;

        var bounds = _sites.GetSitesBounds();
        var root = (int)Math.Sqrt(_sites.Count + 4);
        bottomMostSite = first;
        events = new(new(bounds.Y, bounds.Height, 4 * root));
        beachLine = new(new(bounds.X, bounds.Width, 2 * root));

        while (_sites.Next() is { } site)
        {
            while (events.Min is { } due && due.Turn.CompareTo((site.Y, site.X)) <= 0) CloseArc(due);
            OpenArc(site);
        }
        while (events.Min is { } due) CloseArc(due);

        beachLine.Dispose();
    }

    /// <summary>A site event: the site's arc splits the one below it.</summary>
    void OpenArc(Site site)
    {
        var before = beachLine.EdgeListLeftNeighbor(site);
        var edge = Bisect(before.RightRegion ?? bottomMostSite, site);
        var left = beachLine.InsertAfter(before, Halfedge.Create(edge, Side.LEFT));
        var right = beachLine.InsertAfter(left, Halfedge.Create(edge, Side.RIGHT));

        ForeseeMeeting(before, site);
        ForeseeMeeting(right, site);
    }

    /// <summary>A circle event: two half-edges meet, the arc between them is gone, and one half-edge goes on.</summary>
    void CloseArc(Halfedge left)
    {
        var (before, right, vertex) = (left.edgeListLeftNeighbor, left.edgeListRightNeighbor, left.vertex!);
        var (bottom, top) = (left.LeftRegion!, right.RightRegion!);
        _triangles.Add(new(bottom, top, left.RightRegion!));

        vertex.Index = _triangles.Count - 1;
        End(left, vertex);
        End(right, vertex);

        var side = bottom.Y > top.Y ? Side.RIGHT : Side.LEFT;
        if (side == Side.RIGHT) (bottom, top) = (top, bottom);
        var edge = Bisect(bottom, top);
        edge.SetVertex(SideHelper.Other(side), vertex);
        var merged = beachLine.InsertAfter(before, Halfedge.Create(edge, side));

        ForeseeMeeting(before, bottom);
        ForeseeMeeting(merged, bottom);
    }

    void End(Halfedge halfedge, Vertex vertex)
    {
        halfedge.edge!.SetVertex(halfedge.leftRight!.Value, vertex);
        events.Remove(halfedge);
        EdgeList.Remove(halfedge);
    }

    Edge Bisect(Site lower, Site upper)
    {
        _edges.Add(Edge.CreateBisectingEdge(lower, upper));
        return _edges[^1];
    }

    /// <summary>Queues the event at which a half-edge meets its right neighbour, at the top of their circle.</summary>
    void ForeseeMeeting(Halfedge halfedge, Site onCircle)
    {
        if (Vertex.Intersect(halfedge, halfedge.edgeListRightNeighbor) is not { } vertex) return;

        vertices.Add(vertex);
        events.Remove(halfedge);
        events.Insert(halfedge, vertex, vertex.Y + onCircle.DistanceTo(vertex));
    }
}
