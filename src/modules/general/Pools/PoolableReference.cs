using Modules.General.Obsolete;

namespace Modules.General;

/// <summary>A reference to a pooled component, which lets go once the object has gone back to its pool.</summary>
public sealed class PoolableReference<T> where T : Component
{
    T? _objComponent;
    PoolableObjectInfo? _pooledObj;
    int _initialUsageCount;

    public PoolableReference() { }
    public PoolableReference(T? component) => Set(component);

    public PoolableReference(PoolableReference<T> other) =>
        (_objComponent, _pooledObj, _initialUsageCount) = (other._objComponent, other._pooledObj, other._initialUsageCount);

    public void Set(T? component, bool allowNonePoolable = false)
    {
        Reset();
        if (!component.IsAlive()) return;

        _objComponent = component;
        _pooledObj = component.GetComponent<PoolableObjectInfo>();
        _initialUsageCount = _pooledObj?.UsageCount ?? 0;
        if (_pooledObj is null && !allowNonePoolable) CustomDebug.LogError("Object for PoolableReference must be poolable");
    }

    public T? Get()
    {
        if (_pooledObj.IsAlive() && (_pooledObj.inPool || _pooledObj.UsageCount != _initialUsageCount)) Reset();
        return _objComponent.IsAlive() ? _objComponent : null;
    }

    public void Reset() => (_objComponent, _pooledObj, _initialUsageCount) = (null, null, 0);
}
