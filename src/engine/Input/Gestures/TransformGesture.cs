namespace Facetra.Engine;

/// <summary>Drags and pinches. It only reports them; moving anything is up to its listeners.</summary>
public sealed class TransformGesture : Gesture
{
    /// <summary>A pointer that has stood still for longer than this is at rest, and its release flings nothing.</summary>
    const int RestFrames = 5;

    List<Pointer>? pointers;
    int movedInFrame;

    public event Action? TransformStarted;
    public event Action? Transformed;

    /// <summary><see cref="DeltaPosition"/> still holds the last movement after a fling, and is zero after a rest.</summary>
    public event Action? TransformCompleted;

    public TransformKinds Kinds { get; set; } = TransformKinds.Translation | TransformKinds.Scaling;
    public bool IsTransforming { get; private set; }

    /// <summary>The movement since the last report, in world units.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>The factor by which a pinch widened since the last report.</summary>
    public float DeltaScale { get; private set; } = 1f;

    internal void Grab(Pointer pointer) => (pointers ??= []).Add(pointer);

    internal void Move(Pointer pointer, Vector3 from, Vector3 to)
    {
        var scale = 1f;
        if (pointers is [var first, var second, ..])
        {
            var other = (pointer == first ? second : first).WorldPosition;
            if (other != from) scale = Vector3.Distance(to, other) / Vector3.Distance(from, other);
        }
        Change((to - from) / pointers!.Count, scale);
    }

    internal void LetGo(Pointer pointer, bool mayFling)
    {
        pointers!.Remove(pointer);
        if (pointers.Count == 0) Complete(mayFling);
    }

    internal void Change(Vector3 move, float scale)
    {
        DeltaPosition = (Kinds & TransformKinds.Translation) != 0 ? move : default;
        DeltaScale = (Kinds & TransformKinds.Scaling) != 0 ? scale : 1f;
        movedInFrame = Time.FrameCount;
        if (!IsTransforming)
        {
            IsTransforming = true;
            Raise(TransformStarted);
        }
        if (IsTransforming) Raise(Transformed); // A listener to the start may have cancelled it.
    }

    internal void Complete(bool mayFling)
    {
        if (!IsTransforming) return;

        IsTransforming = false;
        DeltaScale = 1f;
        if (!mayFling || Time.FrameCount - movedInFrame > RestFrames) DeltaPosition = default;
        Raise(TransformCompleted);
    }
}
