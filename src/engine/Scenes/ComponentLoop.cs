/*
 * Keeps running components in a list, each holding its index as LoopSlot, and queues those still
 * to start. Removal only blanks the slot, so a pass under way keeps its indices; the next
 * ForEachStarted closes the gaps first.
 */
namespace Facetra.Engine;

/// <summary>The running components, in the order in which they were enabled. Callbacks may add and remove freely.</summary>
static class ComponentLoop
{
    static readonly List<Component?> Running = [];
    static readonly Queue<Component> Unstarted = [];
    static bool hasGaps;

    public static void Add(Component component)
    {
        component.LoopSlot = Running.Count;
        Running.Add(component);
        // Disabled and enabled again before its start, a component is queued twice; RaiseStart
        // ignores the second entry.
        if (!component.IsStarted) Unstarted.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        if (component.LoopSlot < 0) return;

        Running[component.LoopSlot] = null;
        component.LoopSlot = -1;
        hasGaps = true;
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component)) component.RaiseStart();
    }

    /// <summary>Visits those that were running when the pass began, and still are.</summary>
    public static void ForEachStarted(Action<Component> visit)
    {
        CloseGaps();
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsStarted: true } component) visit(component);
    }

    public static void Broadcast(Action<Component> visit)
    {
        // The copy may hold gaps, and the slot check skips a component that an earlier visit
        // removed.
        foreach (var component in Running.ToArray())
            if (component is { LoopSlot: >= 0 }) visit(component);
    }

    static void CloseGaps()
    {
        if (!hasGaps) return;

        hasGaps = false;
        Running.RemoveAll(static component => component is null);
        // Survivors from slots 0, 2 and 3 now sit at 0, 1 and 2, and Remove relies on the new
        // index.
        for (var i = 0; i < Running.Count; i++) Running[i]!.LoopSlot = i;
    }
}
