namespace Vantix.Presentation;

/// <summary>What a <see cref="SimpleScrollBar"/> needs to know of a scroll view.</summary>
public interface IScrollView
{
    enum Direction { Horizontal, Vertical, ByZ }

    event Action? OnContentPositionChange;

    Direction scrollDirection { get; }
    Transform contentContainer { get; }
    float contentLength { get; }
}
