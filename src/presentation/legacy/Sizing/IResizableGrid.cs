namespace Vantix.Presentation;

/// <summary>A grid that <see cref="SizeHelper"/> can rescale.</summary>
public interface IResizableGrid
{
    Vector2 CellSize { get; set; }
}
