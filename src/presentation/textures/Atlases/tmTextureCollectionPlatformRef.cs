namespace Vantix.Presentation;

/// <summary>Names one platform's variant of a collection.</summary>
public sealed record tmTextureCollectionPlatformRef(
    string collectionName, string collectionGuid, string assetnGuid, tmPlatform platform);
