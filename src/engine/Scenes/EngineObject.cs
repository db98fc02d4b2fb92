namespace Facetra.Engine;

/// <summary>Anything whose life the engine tracks: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    static readonly Queue<EngineObject> Doomed = [];
    static readonly PriorityQueue<EngineObject, float> DoomedLater = new();
    static int lastInstanceId;

    bool isTearingDown;

    public virtual string Name { get; set; } = "";

    /// <summary>A number above 0 that no other object has, for a key that must not keep the object in memory.</summary>
    public int InstanceId => field != 0 ? field : field = Interlocked.Increment(ref lastInstanceId);

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame. Until then it is alive and works as before.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    /// <summary>Destroys this after some seconds of scaled time.</summary>
    public void Destroy(float delay) => DoomedLater.Enqueue(this, Time.Elapsed + delay);

    public void DestroyImmediately()
    {
        if (isTearingDown) return;

        isTearingDown = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();

    internal static void DestroyDoomed()
    {
        while (DoomedLater.TryPeek(out _, out var due) && due <= Time.Elapsed) Doomed.Enqueue(DoomedLater.Dequeue());
        while (Doomed.TryDequeue(out var doomed)) doomed.DestroyImmediately();
    }
}
