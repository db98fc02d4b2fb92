namespace Modules.General;

/// <summary>Assets that are taken in the order they came, each only once it has loaded.</summary>
public sealed class AssetQueue(int capacity = 0)
{
    readonly Queue<Assets.Asset> queue = new(capacity);

    public int Count => queue.Count;
    public bool IsEmpty => Count == 0;
    public bool IsReady => queue.TryPeek(out var front) && front.IsLoaded;

    public void Clear() => queue.Clear();
    public void Enqueue(Assets.Asset asset) => queue.Enqueue(asset);
    public Assets.Asset? Dequeue() => IsReady ? queue.Dequeue() : null;
}
