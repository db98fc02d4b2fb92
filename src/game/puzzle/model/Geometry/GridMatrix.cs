using Modules.General;

namespace Facetra;

/// <summary>A grid of numbers that fills row by row. A negative cell is free.</summary>
public sealed class GridMatrix
{
    const int Free = -1;

    readonly int[,] _matrix;

    public GridMatrix(int width, int capacity)
    {
        _matrix = new int[width, capacity];
        foreach (var (column, row) in Cells) SetCell(column, row, Free);
    }

    IEnumerable<int> Columns => Enumerable.Range(0, _matrix.GetLength(0));
    IEnumerable<int> Rows => Enumerable.Range(0, _matrix.GetLength(1));
    IEnumerable<Point2> Cells => Rows.SelectMany(_ => Columns, (row, column) => new Point2(column, row));

    public bool IsFreeCell(int column, int row) => GetCell(column, row) < 0;
    public int GetCell(int column, int row) => _matrix[column, row];
    public void SetCell(int column, int row, int value) => _matrix[column, row] = value;

    /// <summary>Sets a block of two by two cells.</summary>
    public void SetBigCell(int column, int row, int value) =>
        _matrix[column, row] = _matrix[column, row + 1] = _matrix[column + 1, row] = _matrix[column + 1, row + 1] = value;

    /// <summary>Takes the first free cell, if there is one.</summary>
    public void AddElement(int index)
    {
        foreach (var (column, row) in Cells)
        {
            if (!IsFreeCell(column, row)) continue;

            SetCell(column, row, index);
            return;
        }
    }

    /// <summary>(-1, -1) for an element that is not there.</summary>
    public Vector2i GetElementPosition(int index)
    {
        var (column, row) = Cells.FirstOrDefault(cell => GetCell(cell.x, cell.y) == index, new(-1, -1));
        return new(column, row);
    }

    /// <summary>The number of the first empty row, or -1 when every row holds something.</summary>
    public int GetNumberOfRows() => Rows.FirstOrDefault(row => Columns.All(column => IsFreeCell(column, row)), -1);
}
