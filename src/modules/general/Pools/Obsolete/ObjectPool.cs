/*
 * Keeps idle objects on a stack and hands them out again. Push marks an object as pooled, stacks
 * it, tells its callbacks, then parks and deactivates it; Pop activates one, clears it from the
 * pool and tells its callbacks. Both use the PoolableObjectInfo on the object, which also links it
 * to its pool.
 */
namespace Modules.General.Obsolete;

/// <summary>A stack of the idle objects of one template.</summary>
public class ObjectPool : Component
{
    public static readonly Vector3 GO_POOL_POSITION = new(0f, 0f, -1000f);

    public Template? template;
    public int preInstantiateCount;
    public bool autoExtend;

    /// <summary>The number of idle objects after the last push or pop.</summary>
    public int currentCount;

    readonly Stack<SceneObject> stack = [];

    /// <summary>Where the idle objects hang: from its start on, under the pool itself.</summary>
    public Transform? Parent { get; set; }

    public virtual void Push(SceneObject go)
    {
        var marker = go.GetOrAddComponent<PoolableObjectInfo>();
        // A second push of an idle object is ignored, or the stack would hand it out twice.
        if (marker.inPool) return;

        marker.inPool = true;
        PushObject(go);
        // Callbacks run before the move and the deactivation, so they still find the object where
        // it was used.
        foreach (var callback in go.GetComponentsInChildren<IPoolCallback>()) callback.OnReturnToPool();
        foreach (var callback in go.GetComponents<IPoolCallback>()) callback.OnPush();

        go.Transform.Position = GO_POOL_POSITION;
        go.Transform.SetParent(Parent ?? PoolManager.Instance.PoolObjectsRoot);
        go.SetActive(false);
        currentCount = GetObjectsCount();
    }

    /// <summary>Null when the pool is empty and may not grow. The action runs before the object's callbacks.</summary>
    public virtual SceneObject? Pop(Action<SceneObject>? preAction = null)
    {
        if ((PopLiving() ?? (autoExtend ? CreateNewObject() : null)) is not { } go) return null;

        // Activation comes first, so that the callbacks and the action meet an active object.
        go.SetActive(true);
        go.GetOrAddComponent<PoolableObjectInfo>().LeavePool();
        preAction?.Invoke(go);
        foreach (var callback in go.GetComponentsInChildren<IPoolCallback>()) callback.OnCreateFromPool();
        foreach (var callback in go.GetComponents<IPoolCallback>()) callback.OnPop();

        currentCount = GetObjectsCount();
        return go;
    }

    /// <summary>
    /// Push and Pop reach the storage only through these virtual methods, so a subclass that stores
    /// objects elsewhere must override the count, push and pop together.
    /// </summary>
    public virtual int GetObjectsCount() => GetStackLength();
    public int GetStackLength() => stack.Count;
    public virtual void PushObject(SceneObject go) => stack.Push(go);
    public virtual SceneObject PopObject() => stack.Pop();
    public SceneObject PopObjectForUnload() => PopObject();

    public virtual SceneObject CreateNewObject()
    {
        var go = template?.InstantiateNamed() ?? throw new InvalidOperationException($"There is no template in the pool {Name}");
        go.GetOrAddComponent<PoolableObjectInfo>().poolReference = this;
        return go;
    }

    protected override void OnStart()
    {
        Parent = Transform;
        // Going through Push means that new objects also get the return callbacks before their
        // first use.
        for (var i = 0; i < preInstantiateCount; i++) Push(CreateNewObject());
    }

    SceneObject? PopLiving()
    {
        // Objects destroyed while idle are still on the stack; they are discarded here until a
        // living one turns up.
        while (GetObjectsCount() > 0)
            if (PopObject() is var go && go.IsAlive()) return go;
        return null;
    }
}
