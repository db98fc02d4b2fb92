namespace Modules.General.Pool;

/// <summary>A pooled scene object, component or plain object.</summary>
public sealed class PoolUnit(object target)
{
    UnitGroup? parentList;

    public object Target => target;
    public PoolUnitStateType State { get; internal set; } = PoolUnitStateType.Idle;

    public void SetParentList(UnitGroup? group) => parentList = group;
    public void Restore() => parentList?.RestoreUnit(this);

    /// <summary>Null for a plain object, and for one that somebody has destroyed.</summary>
    public SceneObject? GetTargetGo() => target.IsNull() ? null : target as SceneObject ?? (target as Component)?.SceneObject;
}
