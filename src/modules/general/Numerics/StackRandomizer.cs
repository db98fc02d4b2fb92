namespace Modules.General;

/// <summary>Picks from a range of numbers at random, but never one of its latest picks.</summary>
public sealed class StackRandomizer(int startValue, int count, int stackSize)
{
    readonly int[] objects = [.. Enumerable.Range(startValue, count)];
    readonly Queue<int> stack = [];
    readonly List<int> copyArray = [];

    /// <summary>At least one candidate always stays free.</summary>
    readonly int stackSize = Math.Min(stackSize, count - 1);

    public StackRandomizer(int count, int stackSize) : this(0, count, stackSize) { }

    public int GetRandomIndex()
    {
        if (objects.Length == 0) throw new InvalidOperationException("There is nothing to pick from.");

        copyArray.Clear();
        foreach (var candidate in objects)
            if (!stack.Contains(candidate)) copyArray.Add(candidate);

        var pick = copyArray.RandomObject();
        stack.Enqueue(pick);
        if (stack.Count > stackSize) stack.Dequeue();
        return pick;
    }
}
