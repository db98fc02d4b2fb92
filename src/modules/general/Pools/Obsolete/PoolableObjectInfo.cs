namespace Modules.General.Obsolete;

/// <summary>Marks a pooled object, and knows its way back.</summary>
public sealed class PoolableObjectInfo : Component
{
    public ObjectPool? poolReference;
    public bool inPool;

    // For a game's own rules on when to return the object; the pools do not read them.
    public float distanceToPutToPoolX;
    public float distanceToPutToPoolRightX;
    public float distanceToPutToPoolY;
    public float distanceToPutToPoolZ = -30f;
    public bool checkX;
    public bool checkRightX;
    public bool checkY;
    public bool checkZ = true;
    public bool isDisappearDistanceZFixed;
    public bool checkLifeTime;
    public float lifeTime;
    public float lifeTimeCounter;

    /// <summary>How often the object has been handed out.</summary>
    public int UsageCount { get; private set; }

    public Transform CachedTransform => Transform;

    public ObjectPool? GetPool()
    {
        CheckPool();
        return poolReference;
    }

    public void CheckPool()
    {
        if (!poolReference.IsAlive())
            poolReference = SceneObject.Origin is { } origin ? PoolManager.Instance.PoolForObject(origin) : null;
    }

    public void ReturnToPool()
    {
        if (poolReference.IsAlive()) poolReference.Push(SceneObject);
    }

    internal void LeavePool()
    {
        inPool = false;
        UsageCount++;
    }
}
