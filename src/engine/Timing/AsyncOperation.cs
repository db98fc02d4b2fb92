namespace Facetra.Engine;

/// <summary>Work that ends in a later frame, on the main thread. Poll it, or yield it.</summary>
public class AsyncOperation : Wait
{
    bool isDone;

    public sealed override bool IsDone => isDone;

    internal static AsyncOperation NextFrame(Action work)
    {
        var operation = new AsyncOperation();
        operation.FinishNextFrame(work);
        return operation;
    }

    protected void FinishNextFrame(Action work) => MainThread.Post(() =>
    {
        try
        {
            work();
        }
        finally
        {
            Finish();
        }
    });

    protected void Finish() => isDone = true;
}
