using System.Collections;

namespace WorkerThreads;

/// <summary>Work that a thread of its own does once for every <see cref="Go"/>. It never keeps the process alive.</summary>
public class ThreadedJob : IDisposable
{
    readonly Lock _handle = new();
    readonly AutoResetEvent _ready = new(initialState: false);
    readonly Thread _thread;
    bool _isDone;
    bool _terminate;

    public ThreadedJob() => _thread = new(Run) { IsBackground = true, Name = GetType().Name };

    /// <summary>Once this reads true, all that the run wrote can be read.</summary>
    public bool IsDone
    {
        get { lock (_handle) return _isDone; }
        set { lock (_handle) _isDone = value; }
    }

    /// <summary>Starts the thread, which waits for the first <see cref="Go"/>.</summary>
    public virtual void Start() => _thread.Start();

    /// <summary>A thread can't be stopped from outside, so it ends at its next wait.</summary>
    public virtual void Abort() => Dispose();

    /// <summary>Calls <see cref="OnFinished"/> whenever the job is found done, and says whether it was.</summary>
    public virtual bool Update()
    {
        if (!IsDone) return false;

        OnFinished();
        return true;
    }

    public void Go()
    {
        lock (_handle)
        {
            if (_terminate) return;

            _isDone = false;
            _ready.Set();
        }
    }

    public IEnumerator WaitFor()
    {
        while (!Update()) yield return null;
    }

    /// <summary>Asks the worker to end, without waiting for it. A run that has begun is finished.</summary>
    public void Dispose()
    {
        lock (_handle)
        {
            if (_terminate) return;

            _terminate = true;
            _ready.Set();
        }
    }

    /// <summary>The work, on the worker thread. It must not touch the engine's objects.</summary>
    protected virtual void ThreadFunction() { }

    protected virtual void OnFinished() { }

    void Run()
    {
        while (WaitForWork())
        {
            ThreadFunction();
            IsDone = true;
        }
        _ready.Dispose();
    }

    bool WaitForWork()
    {
        _ready.WaitOne();
        lock (_handle) return !_terminate;
    }
}
