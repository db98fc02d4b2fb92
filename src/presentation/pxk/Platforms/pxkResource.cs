namespace Vantix.Presentation;

/// <summary>A resource that only points at another object.</summary>
public sealed class pxkResource : Asset
{
    public EngineObject? objectReference;
}
