using System.Collections.Concurrent;

namespace Facetra.Engine;

/// <summary>The way back to the game's thread, and its synchronisation context, so that awaits return there.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = [];
    static Thread? thread;

    public static SynchronizationContext Context { get; } = new FrameContext();
    public static bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>Runs the action early in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim()
    {
        thread = Thread.CurrentThread;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--) Log.Guard(action);
    }

    sealed class FrameContext : SynchronizationContext
    {
        public override SynchronizationContext CreateCopy() => this;

        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override void Send(SendOrPostCallback callback, object? state)
        {
            var call = new Task(() => callback(state));
            if (IsCurrent) call.RunSynchronously(TaskScheduler.Default);
            else MainThread.Post(() => call.RunSynchronously(TaskScheduler.Default));
            call.GetAwaiter().GetResult();
        }
    }
}
