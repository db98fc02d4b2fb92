namespace Modules.General.Pool;

/// <summary>The pools by name, and the two anchors that their objects hang under. The idle one is inactive.</summary>
public sealed class PoolManager
{
    readonly Dictionary<string, Pool> pools = [];

    PoolManager()
    {
        new SceneObject(nameof(PoolManager)).WithChildren(WorkAnchor.SceneObject, IdleAnchor.SceneObject);
        IdleAnchor.SceneObject.SetActive(false);
    }

    public static PoolManager Instance => field ??= new();

    public Transform WorkAnchor { get; } = new SceneObject("Work").Transform;
    public Transform IdleAnchor { get; } = new SceneObject("Idle").Transform;

    /// <summary>The default pool.</summary>
    public Pool Pool => MakePool(nameof(Pool));

    public Pool MakePool(string poolName) => GetPool(poolName) ?? (pools[poolName] = new(this));
    public Pool? GetPool(string poolName) => pools.GetValueOrDefault(poolName);

    public void ClearPoolGroup(string poolName, EngineObject template, bool clearWorkList) =>
        ClearGroup(poolName, template, clearWorkList);
    public void ClearGroup(string poolName, object template, bool clearWorkList) =>
        GetPool(poolName)?.ClearGroup(template, clearWorkList);

    public void ClearPool(string poolName, bool clearWorkList)
    {
        if (GetPool(poolName)?.Clear(clearWorkList) == true) pools.Remove(poolName);
    }
}
