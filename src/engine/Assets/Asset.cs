namespace Facetra.Engine;

/// <summary>Data that objects share: meshes, materials, sounds, settings. It lives until destroyed or forgotten.</summary>
public abstract class Asset : EngineObject
{
    internal Func<Asset>? Recipe { get; set; }

    /// <summary>Where the resources have this asset; null for any other.</summary>
    public string? ResourcePath { get; internal set; }

    /// <summary>A separate asset, made the way that the resources made this one.</summary>
    public Asset MakeAnother() =>
        Recipe?.Invoke() ?? throw new InvalidOperationException($"'{Name}' can't be made again: it is not a resource.");

    protected virtual void OnDestroy() { }

    private protected sealed override void TearDown() => OnDestroy();
}
