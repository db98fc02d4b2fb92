/*
 * Collects sites through Add, sorts them when the order is first needed, and gives them out from a
 * cursor that only moves forward.
 */
namespace Delaunay;

/// <summary>The sites of a diagram, handed out in the order of the sweep.</summary>
sealed class SiteList : IDisposable
{
    readonly List<Site> _sites = [];
    int _currentIndex;
    bool _sorted;

    public int Count => _sites.Count;

    List<Site> Sorted
    {
        get
        {
            if (!_sorted) _sites.Sort(Site.Compare);
            _sorted = true;
            return _sites;
        }
    }

    public void Add(Site site)
    {
        _sites.Add(site);
        _sorted = false;
    }

    /// <summary>
    /// Add all sites before the first call: a later one re-sorts the list under the cursor, which
    /// can skip or repeat a site.
    /// </summary>
    public Site? Next() => _currentIndex < Count ? Sorted[_currentIndex++] : null;

    public Rect GetSitesBounds() => Count == 0 ? default : Rect.Between(
        new(_sites.Min(site => site.Coord.X), Sorted[0].Coord.Y),
        new(_sites.Max(site => site.Coord.X), Sorted[^1].Coord.Y));

    public void Dispose() => Pool<Site>.Return(_sites);
}
