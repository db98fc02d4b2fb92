namespace Facetra.Engine;

/// <summary>What the player does. The host posts it, in screen pixels from the lower left; the next frame acts on it.</summary>
public static class Input
{
    static readonly Queue<Action> Pending = [];
    static readonly Dictionary<int, Pointer> Pointers = [];
    static readonly WheelDrag Wheel = new();

    public static event Action? BackPressed;
    public static event Action<string>? FileDropped;

    /// <summary>While it is off, nothing reaches the game, and whatever was held is let go.</summary>
    public static bool IsEnabled { get; internal set; } = true;

    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>How many pointers are holding something.</summary>
    public static int PointerCount => Pointers.Count;

    /// <summary>Where a pointer went down in this frame, whether it hit anything or not.</summary>
    public static Vector2? PressedAt { get; private set; }

    /// <summary>Whether the right mouse button went down in this frame.</summary>
    public static bool WasSecondaryPressed { get; private set; }

    public static void PostSecondaryPress() => Pending.Enqueue(() => WasSecondaryPressed = true);
    public static void PostPress(int pointer, Vector2 position) => Pending.Enqueue(() => Press(pointer, position));
    public static void PostRelease(int pointer) => Pending.Enqueue(() => End(pointer, isCancelled: false));
    public static void PostCancel(int pointer) => Pending.Enqueue(() => End(pointer, isCancelled: true));
    public static void PostBack() => Pending.Enqueue(() => BackPressed?.Invoke());
    public static void PostFileDrop(string path) => Pending.Enqueue(() => FileDropped?.Invoke(path));

    /// <summary>Notches are positive away from the player.</summary>
    public static void PostWheel(Vector2 position, float notches) => Pending.Enqueue(() =>
    {
        if (Pointers.Count == 0) Wheel.Turn(position, notches);
    });

    public static void PostMove(int pointer, Vector2 position)
    {
        // Moves come in every frame of a drag, so they skip the queue unless they would overtake something in it.
        if (Pending.Count == 0) Move(pointer, position);
        else QueueMove(pointer, position);
    }

    /// <summary>The top-most collider under a point of the screen.</summary>
    public static Collider? HitTest(Vector2 position) => Hit.At(position)?.Collider;

    internal static void Dispatch()
    {
        (PressedAt, WasSecondaryPressed) = (null, false);
        while (Pending.TryDequeue(out var happening))
            if (IsEnabled) Log.Guard(happening);

        if (!IsEnabled) CancelPointers();
        foreach (var pointer in Pointers.Values) pointer.Follow();
        Wheel.Step();
    }

    /// <summary>Lets go of whatever is held, without a tap or a fling.</summary>
    public static void CancelPointers()
    {
        Wheel.Stop();
        foreach (var id in Pointers.Keys) End(id, isCancelled: true);
    }

    static void QueueMove(int id, Vector2 position) => Pending.Enqueue(() => Move(id, position));

    static void Press(int id, Vector2 position)
    {
        PressedAt = position;
        End(id, isCancelled: true);
        Wheel.Stop();
        if ((MultiTouchEnabled || Pointers.Count == 0) && Hit.At(position) is { } hit)
            (Pointers[id] = new(hit, position)).Press();
    }

    static void Move(int id, Vector2 position)
    {
        if (Pointers.TryGetValue(id, out var pointer)) pointer.Position = position;
    }

    static void End(int id, bool isCancelled)
    {
        if (Pointers.Remove(id, out var pointer)) pointer.End(isCancelled);
    }
}
