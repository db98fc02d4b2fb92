namespace Facetra;

/// <summary>A grid of fixed width that grows by rows as it is written to.</summary>
public sealed class ListedGrid<T>(int width)
{
    const string AOOR_EXC_MSG = "ListedGrid: Argument out of range!";

    readonly List<T[]> _list = [];

    public int Width => width;
    public int Height => _list.Count;

    /// <summary>Column i of row j.</summary>
    public T this[int i, int j]
    {
        get => _list[Checked(j, Height, nameof(j))][Checked(i, Width, nameof(i))];
        set
        {
            Checked(i, Width, nameof(i));
            while (Height <= j) _list.Add(new T[Width]);
            _list[j][i] = value;
        }
    }

    public override string ToString() =>
        Height == 0 ? "[Empty grid]" : string.Join('\n', _list.Select((row, j) => $"{j}: [{string.Join(", ", row)}]"));

    static int Checked(int index, int count, string name) =>
        index < count ? index : throw new ArgumentOutOfRangeException($"{name} = {index}", AOOR_EXC_MSG);
}
