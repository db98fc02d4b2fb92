namespace Facetra.Engine;

/// <summary>A load from the <see cref="Resources"/> that ends in the next frame.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    internal ResourceRequest(string path, Type type) => FinishNextFrame(() => Asset = Resources.Load(path, type));

    public Asset? Asset { get; private set; }
}
