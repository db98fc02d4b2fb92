/*
 * Runs iterators across frames, each on behalf of an owner component. Start adds a routine to
 * Running and steps it at once, and StepAll carries it on from the next frame. A step goes ahead
 * only when the awaited Wait is done, and then resumes the innermost iterator on the stack.
 * Stopping merely sets a flag, so it is allowed while Running is being walked; StepAll removes
 * finished routines at its end.
 */
using System.Collections;

namespace Facetra.Engine;

/// <summary>
/// Steps that run across frames. Yield null for the next frame, a <see cref="Wait"/> (another routine is one) for its
/// end, or an <see cref="IEnumerator"/> to run it in place.
/// </summary>
public sealed class Routine : Wait
{
    static readonly List<Routine> Running = [];

    readonly Component owner;
    readonly Stack<IEnumerator> stack = [];
    Wait? awaited;
    int steppedInFrame;
    bool isDone;

    Routine(Component owner) => this.owner = owner;

    public override bool IsDone => isDone;

    bool IsOrphan => !owner.IsAlive() || !owner.SceneObject.ActiveInHierarchy;

    public void Stop() => isDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (routine.IsOrphan)
        {
            Log.Error($"A routine can't start on '{owner.Name}', which is not active.");
            routine.Stop();
            return routine;
        }

        routine.stack.Push(steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine.owner == owner) routine.Stop();
    }

    internal static void StopOrphans()
    {
        foreach (var routine in Running)
            if (routine.IsOrphan) routine.Stop();
    }

    internal static void StepAll()
    {
        // Indexed because a step may start another routine and so lengthen the list; the frame
        // check passes over that one, which Start has already stepped.
        for (var i = 0; i < Running.Count; i++)
            if (Running[i].steppedInFrame != Time.FrameCount) Running[i].Step();
        Running.RemoveAll(static routine => routine.isDone);
    }

    void Step()
    {
        steppedInFrame = Time.FrameCount;
        if (IsOrphan) Stop();

        try
        {
            // With nothing awaited the left side is null, which also differs from false, so the
            // routine advances.
            if (!isDone && awaited?.IsDone != false) Advance();
        }
        catch (Exception error) when (error is not RefusalException)
        {
            Stop();
            Log.Exception(error, owner);
        }
    }

    void Advance()
    {
        while (!isDone && stack.TryPeek(out var steps))
        {
            // When a nested iterator ends, its parent resumes in the same frame.
            if (!steps.MoveNext()) stack.Pop();
            else if (steps.Current is IEnumerator nested) stack.Push(nested);
            else
            {
                awaited = steps.Current as Wait;
                return;
            }
        }
        Stop();
    }
}
