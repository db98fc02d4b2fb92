namespace Vantix.Presentation;

/// <summary>Something that the <see cref="tmManager"/> brings up to date when it flushes.</summary>
public interface tmIRebuildable
{
    void Rebuild();
}
