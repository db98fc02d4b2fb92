namespace Modules.General.Pool;

/// <summary>The pools by name, and the two anchors that their objects hang under. The idle one is inactive.</summary>
public sealed class PoolManager
{
    readonly Dictionary<string, Pool> pools = [];
    (Transform Work, Transform Idle) anchors = MakeAnchors();

    PoolManager() { }

    public static PoolManager Instance => field ??= new();

    public Transform WorkAnchor => Anchors.Work;
    public Transform IdleAnchor => Anchors.Idle;

    /// <summary>The default pool.</summary>
    public Pool Pool => MakePool(nameof(Pool));

    /// <summary>They belong to a scene, so the next scene needs new ones.</summary>
    (Transform Work, Transform Idle) Anchors => anchors.Work.IsAlive() ? anchors : anchors = MakeAnchors();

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

    static (Transform Work, Transform Idle) MakeAnchors()
    {
        var (work, idle) = (new SceneObject("Work"), new SceneObject("Idle"));
        new SceneObject(nameof(PoolManager)).WithChildren(work, idle);
        idle.SetActive(false);
        return (work.Transform, idle.Transform);
    }
}
