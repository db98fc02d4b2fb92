namespace Vantix.Presentation;

/// <summary>Makes a grid of empty cells to serve as batch roots, so that a wide scene is merged, and culled, in pieces.</summary>
public sealed class tmDynamicGridParentAssigner : Component, tmIRebuildable
{
    const string CellPrefix = "Batch_cell_";

    public Transform gridRoot = null!;

    /// <summary>Stands at the corner of the grid that is opposite its root.</summary>
    public Transform? extentsMarker;

    public int xCols = 1;
    public int yCols = 1;

    /// <summary>Replaces the cells. The root's other children, such as the marker, stay.</summary>
    public void Rebuild()
    {
        foreach (var child in gridRoot.Children.ToArray())
            if (child.Name.StartsWith(CellPrefix, StringComparison.Ordinal)) child.SceneObject.Destroy();
        var extents = extentsMarker.IsAlive() ? gridRoot.InverseTransformPoint(extentsMarker.Position).XY() : Vector2.Zero;
        var cellSize = extents / new Vector2(xCols, yCols);
        for (var column = 0; column < xCols; column++)
            for (var row = 0; row < yCols; row++)
            {
                var cell = new SceneObject($"{CellPrefix}{column}:{row}");
                cell.Transform.LocalPosition = new(new Vector2(column + 0.5f, row + 0.5f) * cellSize, 0f);
                gridRoot.SceneObject.WithChildren(cell);
            }
    }
}
