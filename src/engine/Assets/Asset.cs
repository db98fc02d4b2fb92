namespace Facetra.Engine;

/// <summary>Data that objects share: meshes, materials, sounds, settings. Unless destroyed, it lives while it is referenced.</summary>
public abstract class Asset : EngineObject
{
    protected virtual void OnDestroy() { }

    private protected sealed override void TearDown() => OnDestroy();
}
