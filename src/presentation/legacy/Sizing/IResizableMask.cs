namespace Vantix.Presentation;

/// <summary>A mask that <see cref="SizeHelper"/> can rescale.</summary>
public interface IResizableMask
{
    Vector2 Size { get; set; }

    void Rebuild();
}
