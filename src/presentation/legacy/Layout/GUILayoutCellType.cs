namespace Vantix.Presentation;

/// <summary>What a cell's size value is: pixels, a weight in what the others leave, or a share of the whole.</summary>
public enum GUILayoutCellType { FixedSize, Flexible, RelativeFixedSize }
