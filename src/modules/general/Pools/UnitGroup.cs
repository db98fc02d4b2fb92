namespace Modules.General.Pool;

/// <summary>The idle and the working units of one template.</summary>
public sealed class UnitGroup(Pool pool)
{
    readonly List<PoolUnit> idleList = [];
    readonly List<PoolUnit> workList = [];
    Template? template;
    bool restoreComponents;

    public void SetRestoreComponents(bool value) => restoreComponents = value;

    /// <summary>Takes a template, or an object or component that came from one. Anything else is ignored.</summary>
    public void SetTemplate(object? newTemplate)
    {
        var recipe = newTemplate as Template ?? (newTemplate as SceneObject ?? (newTemplate as Component)?.SceneObject)?.Origin;
        if (recipe is null) return;

        if (template is null) template = recipe;
        else Log.Error("You can't reset the template!");
    }

    /// <summary>The unit that has waited longest, or a new one.</summary>
    public T? TakeUnit<T>() where T : class
    {
        while (idleList is [var oldest, ..] && oldest.Target.IsNull()) Discard(idleList.Dequeue());
        if ((idleList.Count > 0 ? idleList.Dequeue() : CreateNewUnit(typeof(T))) is not { } unit) return null;

        workList.Add(unit);
        unit.State = PoolUnitStateType.Work;
        unit.GetTargetGo()?.Transform.SetParent(pool.Manager.WorkAnchor);
        return unit.Target as T;
    }

    public void RestoreUnit(PoolUnit unit)
    {
        if (!workList.Remove(unit)) return;

        idleList.Add(unit);
        unit.State = PoolUnitStateType.Idle;
        if (unit.GetTargetGo() is not { } owner) return;

        if (restoreComponents)
            foreach (var component in owner.GetComponents<IPoolRestorable>()) component.Restore();
        owner.Transform.SetParent(pool.Manager.IdleAnchor);
    }

    /// <summary>Whether no working unit is left.</summary>
    public bool Clear(bool clearWorkList)
    {
        ClearList(idleList);
        if (clearWorkList) ClearList(workList);
        return workList.Count == 0;
    }

    void ClearList(List<PoolUnit> units)
    {
        units.ForEach(Discard);
        units.Clear();
    }

    void Discard(PoolUnit unit)
    {
        pool.UnmarkUnit(unit.Target);
        unit.GetTargetGo()?.Destroy();
    }

    PoolUnit? CreateNewUnit(Type type)
    {
        if (CreateTarget(type) is not { } target) return null;

        var unit = new PoolUnit(target);
        unit.SetParentList(this);
        pool.MarkUnit(target, unit);
        return unit;
    }

    object? CreateTarget(Type type)
    {
        if (type == typeof(SceneObject)) return template?.Instantiate();
        if (!type.IsAssignableTo(typeof(Component))) return Activator.CreateInstance(type);

        var copy = template?.Instantiate();
        var component = copy?.GetComponent(type);
        if (component is null) copy?.DestroyImmediately();
        return component;
    }
}
