/*
 * Maps each template to the pool that serves it. OnCreate registers the pools found below the
 * manager, and PoolForObject adds one when a template has no living pool. The manager itself is
 * created when Instance is first needed and none exists.
 */
namespace Modules.General.Obsolete;

/// <summary>The pool components by template: those below it at its creation, and those made on demand.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>
{
    readonly Dictionary<Template, ObjectPool> poolMap = [];
    Transform? poolObjectsRoot;

    public static new PoolManager Instance => InstanceIfExist ?? new SceneObject(nameof(PoolManager)).AddComponent<PoolManager>();

    public IReadOnlyCollection<ObjectPool> Pools => poolMap.Values;

    /// <summary>Holds the idle objects of pools that have not started yet.</summary>
    public Transform PoolObjectsRoot =>
        poolObjectsRoot.IsAlive() ? poolObjectsRoot : poolObjectsRoot = new SceneObject(nameof(PoolObjectsRoot)).Transform;

    /// <summary>
    /// A destroyed pool counts as missing, although its entry is still in the map.
    /// </summary>
    public ObjectPool? FindPool(Template template) => poolMap.TryGetValue(template, out var pool) && pool.IsAlive() ? pool : null;

    public ObjectPool PoolForObject(Template template)
    {
        if (FindPool(template) is { } known) return known;

        var owner = new SceneObject($"{template.Name}Pool");
        owner.Transform.SetParent(Transform);
        // The indexer replaces the entry of a destroyed pool, where Add would throw. The new pool
        // starts empty, so it must be allowed to grow.
        return poolMap[template] = owner.Add(new ObjectPool { template = template, autoExtend = true });
    }

    public void RemoveObjectPool(ObjectPool? pool)
    {
        // Only the map entry goes; the pool and its objects live on.
        if (pool?.template is { } template) poolMap.Remove(template);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        foreach (var pool in SceneObject.GetComponentsInChildren<ObjectPool>())
        {
            // The first pool found for a template wins, and later ones are only logged.
            if (pool.template is null) CustomDebug.LogError($"There is no template in the pool {pool.Name}");
            else if (!poolMap.TryAdd(pool.template, pool)) CustomDebug.LogError($"Duplicate : {pool.Name}");
        }
    }
}
