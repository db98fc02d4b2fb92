namespace Vantix.Presentation;

/// <summary>A component that a <see cref="TweenColor"/> can colour.</summary>
public interface ITweenColor
{
    Color Color { get; set; }
}
