namespace Modules.Platform;

/// <summary>Knows the main thread, and keeps any other attached to Java for the length of a call.</summary>
public sealed class ThreadDispatcher : Component
{
    static ThreadDispatcher? instance;

    [ThreadStatic]
    static bool isAttached;

    Thread? mainThread;

    /// <summary>Called once at load, before the first scene.</summary>
    public static void Initialize()
    {
        if (instance.IsAlive()) return;

        var holder = new SceneObject(nameof(ThreadDispatcher));
        holder.KeepAcrossScenes();
        instance = holder.AddComponent<ThreadDispatcher>();

        // Java's threads hand their callbacks to the scheduler, and must never be the ones who make it.
        _ = Scheduler.Instance;
    }

    public static bool IsMainThread(Thread currentThread) =>
        !instance.IsAlive() || instance.mainThread is null || instance.mainThread == currentThread;

    public static void CheckThreadAttach(Action callback)
    {
        if (isAttached || IsMainThread(Thread.CurrentThread))
        {
            callback();
            return;
        }

        JavaObject.Runtime.AttachCurrentThread();
        isAttached = true;
        try
        {
            callback();
        }
        finally
        {
            isAttached = false;
            JavaObject.Runtime.DetachCurrentThread();
        }
    }

    public static TResult CheckThreadAttach<TResult>(Func<TResult> callback)
    {
        TResult result = default!;
        CheckThreadAttach(() => { result = callback(); });
        return result;
    }

    protected override void OnCreate() => mainThread = Thread.CurrentThread;
}
