namespace Vantix.Presentation;

/// <summary>A component that places and sizes itself in the cell that lists its object.</summary>
public interface ILayoutCellHandler
{
    void RepositionForCell(LayoutCellInfo info);
}
