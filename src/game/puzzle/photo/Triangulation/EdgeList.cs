namespace Delaunay;

/// <summary>The beach line: half-edges from left to right, with a hash over x that tells a search where to begin.</summary>
sealed class EdgeList : IDisposable
{
    readonly Buckets buckets;
    readonly Halfedge?[] hash;
    readonly Halfedge leftEnd = Halfedge.Create(null, null), rightEnd = Halfedge.Create(null, null);

    /// <summary>All that were ever on the line. The hash may point to any of them, so none is reused before the end.</summary>
    readonly List<Halfedge> used;

    public EdgeList(Buckets buckets)
    {
        this.buckets = buckets;
        used = [leftEnd, rightEnd];
        (leftEnd.edgeListRightNeighbor, rightEnd.edgeListLeftNeighbor) = (rightEnd, leftEnd);
        hash = new Halfedge[buckets.Count];
        (hash[0], hash[^1]) = (leftEnd, rightEnd);
    }

    public Halfedge InsertAfter(Halfedge left, Halfedge added)
    {
        var right = left.edgeListRightNeighbor;
        (added.edgeListLeftNeighbor, added.edgeListRightNeighbor) = (left, right);
        left.edgeListRightNeighbor = right.edgeListLeftNeighbor = added;
        used.Add(added);
        return added;
    }

    public static void Remove(Halfedge halfedge)
    {
        halfedge.edgeListLeftNeighbor.edgeListRightNeighbor = halfedge.edgeListRightNeighbor;
        halfedge.edgeListRightNeighbor.edgeListLeftNeighbor = halfedge.edgeListLeftNeighbor;
        halfedge.edge = Edge.DELETED;
    }

    /// <summary>The half-edge next to a new site, on its left.</summary>
    public Halfedge EdgeListLeftNeighbor(Site site)
    {
        var bucket = buckets.IndexOf(site.X);
        Halfedge? found = null;
        for (var away = 0; found is null; away++) found = Remembered(bucket - away) ?? Remembered(bucket + away);

        if (IsLeft(found))
            while (IsLeft(found.edgeListRightNeighbor)) found = found.edgeListRightNeighbor;
        else
            do found = found.edgeListLeftNeighbor; while (!IsLeft(found));

        if (bucket > 0 && bucket < hash.Length - 1) hash[bucket] = found;
        return found;

        bool IsLeft(Halfedge halfedge) => halfedge == leftEnd || halfedge != rightEnd && halfedge.IsLeftOf(site);
    }

    public void Dispose() => Pool<Halfedge>.Return(used);

    Halfedge? Remembered(int bucket)
    {
        if (bucket < 0 || bucket >= hash.Length) return null;

        if (hash[bucket]?.edge == Edge.DELETED) hash[bucket] = null;
        return hash[bucket];
    }
}
