using Delaunay.LR;

namespace Delaunay;

/// <summary>Where two arcs of the beach line meet. As the sweep rises, it traces one half of their sites' bisector.</summary>
sealed class Halfedge
{
    public Halfedge edgeListLeftNeighbor = null!, edgeListRightNeighbor = null!;
    public Halfedge? nextInPriorityQueue;

    /// <summary>The two ends of the beach line have no edge and no side.</summary>
    public Edge? edge;

    public Side? leftRight;

    /// <summary>Where it will meet its right neighbour, while that event is queued.</summary>
    public Vertex? vertex;

    /// <summary>The height of the sweep at that event.</summary>
    public double ystar;

    public Site? LeftRegion => edge?.SiteOn(leftRight!.Value);
    public Site? RightRegion => edge?.SiteOn(SideHelper.Other(leftRight!.Value));

    /// <summary>The place of its event in the order of the sweep.</summary>
    public (double Y, double X) Turn => (ystar, vertex!.X);

    public static Halfedge Create(Edge? edge, Side? side)
    {
        var halfedge = Pool<Halfedge>.Take();
        (halfedge.edge, halfedge.leftRight, halfedge.vertex, halfedge.nextInPriorityQueue) = (edge, side, null, null);
        return halfedge;
    }

    /// <summary>Whether it lies left of a site that the sweep has just reached.</summary>
    public bool IsLeftOf(Site site)
    {
        // The upper site's arc lies between the LEFT half-edge and the RIGHT one, and the site itself lies within its arc.
        var (lower, upper) = (edge!.leftSite, edge.rightSite);
        var isRightOfUpper = site.X > upper.X;
        return leftRight == Side.LEFT
            ? isRightOfUpper || IsOverArcOf(upper, lower, site)
            : isRightOfUpper && !IsOverArcOf(upper, lower, site);
    }

    /// <summary>Whether, straight below a site on the sweep line, the upper site's parabola is the higher of the two.</summary>
    static bool IsOverArcOf(Site upper, Site lower, Site site)
    {
        // Level sites have an upright bisector. This also holds while their parabolas have no width yet.
        if (upper.Y == lower.Y) return Math.Abs(site.X - upper.X) < Math.Abs(site.X - lower.X);

        var (besideUpper, aboveUpper) = (site.X - upper.X, site.Y - upper.Y);
        var (besideLower, aboveLower) = (site.X - lower.X, site.Y - lower.Y);
        return (upper.Y - lower.Y) * aboveUpper * aboveLower
            > besideUpper * besideUpper * aboveLower - besideLower * besideLower * aboveUpper;
    }
}
