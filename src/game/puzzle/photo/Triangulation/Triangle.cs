namespace Delaunay;

/// <summary>Three sites whose circle holds no other. They run clockwise, with y up.</summary>
public sealed class Triangle(Site a, Site b, Site c) : IDisposable
{
    public readonly List<Site> sites = [a, b, c];

    public void Dispose() => sites.Clear();
}
