namespace Delaunay;

/// <summary>Spare parts of diagrams. Each thread has its own, since two workers can overlap for a moment.</summary>
static class Pool<T> where T : new()
{
    [ThreadStatic] static Stack<T>? spares;

    /// <summary>It still holds whatever it held when it was returned.</summary>
    public static T Take() => spares is { Count: > 0 } ? spares.Pop() : new();

    public static void Return(List<T> parts)
    {
        foreach (var part in parts) (spares ??= []).Push(part);
        parts.Clear();
    }
}
