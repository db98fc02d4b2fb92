using Modules.General;

namespace Vantix.Presentation;

/// <summary>Marks an object that was batched ahead of time, and leads to the result.</summary>
public sealed class tmStaticBatchMarker : Component
{
    public AssetLink? staticLink;
}
