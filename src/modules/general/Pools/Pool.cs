namespace Modules.General.Pool;

/// <summary>Recycles objects, in one group for each template. Equal templates share a group.</summary>
public sealed class Pool(PoolManager poolManager)
{
    readonly Dictionary<object, UnitGroup> poolCache = [];

    // By identity: two pooled objects may well be equal, and change while they are in use.
    readonly Dictionary<object, PoolUnit> unitGroupMark = new(ReferenceEqualityComparer.Instance);
    bool restoreComponentsByDefault = true;

    /// <summary>How many units there are, idle or working.</summary>
    public int CreatedCount => unitGroupMark.Count;

    internal PoolManager Manager => poolManager;

    public T? TakeObject<T>(object template) where T : class => GetUnitGroup(template).TakeUnit<T>();
    public SceneObject? TakeSceneObject(object template) => TakeObject<SceneObject>(template);

    /// <summary>False for an object that this pool did not make.</summary>
    public bool Restore(object target)
    {
        if (!unitGroupMark.TryGetValue(target, out var unit)) return false;

        unit.Restore();
        return true;
    }

    public UnitGroup GetUnitGroup<T>(T template) where T : notnull
    {
        if (poolCache.TryGetValue(template, out var group)) return group;

        group = new(this);
        group.SetTemplate(template);
        group.SetRestoreComponents(restoreComponentsByDefault);
        return poolCache[template] = group;
    }

    public void SetRestoreComponentsForObject<T>(T template, bool value) where T : notnull =>
        GetUnitGroup(template).SetRestoreComponents(value);

    public void SetRestoreComponentsByDefault(bool value, bool applyForAlreadyCreatedGroups = false)
    {
        restoreComponentsByDefault = value;
        if (!applyForAlreadyCreatedGroups) return;

        foreach (var group in poolCache.Values) group.SetRestoreComponents(value);
    }

    /// <summary>Destroys the idle units, and the working ones if asked to. A group goes with its last working unit.</summary>
    public void ClearGroup(object template, bool clearWorkList)
    {
        if (poolCache.TryGetValue(template, out var group) && group.Clear(clearWorkList)) poolCache.Remove(template);
    }

    /// <summary>Whether the pool is empty afterwards.</summary>
    public bool Clear(bool clearWorkList)
    {
        foreach (var template in poolCache.Keys) ClearGroup(template, clearWorkList);
        return poolCache.Count == 0;
    }

    internal void MarkUnit(object target, PoolUnit holder) => unitGroupMark[target] = holder;
    internal void UnmarkUnit(object target) => unitGroupMark.Remove(target);
}
