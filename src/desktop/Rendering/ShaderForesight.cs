using System.Collections.Concurrent;
using Shader = Facetra.Engine.Shader;

namespace Facetra.Desktop;

/// <summary>
/// Makes foreseen draws on threads of their own, each in a context of the <see cref="IForesightDevice"/> that shares
/// nothing with the game's, into pictures of the same kinds. A driver compiles a shader for the kind of picture and of
/// textures that it draws with, and keeps what it compiled in its cache on the disk: the game's own draw then only loads it
/// from there. A driver that keeps no such cache gains nothing, and loses only time on threads that the game would not have
/// used. Where the device can't draw, the foresight steps aside and says why, once, in the log: then the game's own draws
/// compile everything, as they would without it.
/// </summary>
sealed class ShaderForesight(IForesightDevice device)
{
    /// <summary>A software device compiles on the processor, one shader at a time in each context.</summary>
    const int Helpers = 2;

    readonly BlockingCollection<ForeseenDraw> queue = [];
    readonly List<Thread> helpers = [];

    /// <summary>How many foreseen draws of each variant are still to be made. It is the lock of what follows.</summary>
    readonly Dictionary<(Shader, int), int> left = [];

    int running;
    int hasSteppedAside;

    /// <summary>
    /// On the main thread, until the game first compiles a shader itself: what is foreseen after that is left to the
    /// game's own draws.
    /// </summary>
    public void Add(ForeseenDraw draw)
    {
        if (queue.IsAddingCompleted) return;

        lock (left) left[(draw.Shader, draw.Variant)] = left.GetValueOrDefault((draw.Shader, draw.Variant)) + 1;
        queue.Add(draw);
        if (helpers.Count == 0) Open();
    }

    /// <summary>
    /// On the main thread, before the game compiles that variant itself: waits while a helper is still on it, since the
    /// helper's work then only has to be loaded, and no longer. Once the helpers are done, they are closed.
    /// </summary>
    public void WaitFor(Shader shader, int variant)
    {
        if (!queue.IsAddingCompleted) queue.CompleteAdding();
        if (helpers.Count == 0) return;

        lock (left)
        {
            while (running > 0 && left.GetValueOrDefault((shader, variant)) > 0) Monitor.Wait(left);
            if (running > 0) return;
        }
        Close();
    }

    /// <summary>
    /// On the main thread: lets the helpers finish, and closes them. What their contexts and compilers held goes back to the
    /// system, which would otherwise count it for the rest of the game.
    /// </summary>
    public void Close()
    {
        if (!queue.IsAddingCompleted) queue.CompleteAdding();
        if (helpers.Count == 0) return;

        foreach (var thread in helpers) thread.Join();
        helpers.Clear();
        device.Close();
        SystemCalls.ReturnFreeMemory();
    }

    void Open()
    {
        for (var i = 0; i < Helpers; i++) helpers.Add(new(DrawAll) { IsBackground = true, Name = "Shader foresight" });

        running = helpers.Count;
        foreach (var thread in helpers) thread.Start();
    }

    /// <summary>
    /// A fault here costs only the time that it would have saved: the game's own draw compiles what is missing, and says
    /// what is wrong with a shader.
    /// </summary>
    void DrawAll()
    {
        try
        {
            using var context = device.Begin();
            foreach (var draw in queue.GetConsumingEnumerable())
            {
                try
                {
                    context.Draw(draw);
                }
                finally
                {
                    Drawn(draw);
                }
            }
        }
        catch (Exception error)
        {
            StepAside(error.Message);
        }
        finally
        {
            lock (left)
            {
                running--;
                Monitor.PulseAll(left);
            }
        }
    }

    /// <summary>Wakes the main thread where it waits for that variant.</summary>
    void Drawn(ForeseenDraw draw)
    {
        lock (left)
        {
            if (--left[(draw.Shader, draw.Variant)] == 0) Monitor.PulseAll(left);
        }
    }

    void StepAside(string why)
    {
        if (Interlocked.Exchange(ref hasSteppedAside, 1) == 0)
            Log.Info($"The shaders are not compiled ahead, but each as the game first draws with it: {why.TrimEnd('.')}.");
    }
}
