namespace Delaunay;

/// <summary>The circle events to come, in buckets over y. Each is a sorted chain; of equals, the newest is first.</summary>
sealed class HalfedgePriorityQueue(Buckets buckets)
{
    readonly Halfedge?[] chains = new Halfedge[buckets.Count];
    int lowestBucket;

    /// <summary>Null when no event is left.</summary>
    public Halfedge? Min
    {
        get
        {
            while (chains[lowestBucket] is null && lowestBucket < chains.Length - 1) lowestBucket++;
            return chains[lowestBucket];
        }
    }

    public void Insert(Halfedge halfedge, Vertex vertex, double ystar)
    {
        (halfedge.vertex, halfedge.ystar) = (vertex, ystar);
        var bucket = buckets.IndexOf(ystar);
        lowestBucket = Math.Min(lowestBucket, bucket);

        ref var link = ref chains[bucket];
        while (link is not null && link.Turn.CompareTo(halfedge.Turn) < 0) link = ref link.nextInPriorityQueue;
        halfedge.nextInPriorityQueue = link;
        link = halfedge;
    }

    /// <summary>Calls off the half-edge's event, if it has one.</summary>
    public void Remove(Halfedge halfedge)
    {
        if (halfedge.vertex is null) return;

        ref var link = ref chains[buckets.IndexOf(halfedge.ystar)];
        while (link != halfedge) link = ref link!.nextInPriorityQueue;
        link = halfedge.nextInPriorityQueue;
        (halfedge.vertex, halfedge.nextInPriorityQueue) = (null, null);
    }
}
