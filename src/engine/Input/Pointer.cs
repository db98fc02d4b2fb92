namespace Facetra.Engine;

/// <summary>A finger, or the mouse button, from press to release. It stays with the gestures that it first landed on.</summary>
sealed class Pointer(Hit hit, Vector2 start)
{
    /// <summary>How far a tap may slip before it becomes a drag, as a fraction of the screen's height.</summary>
    const float TapSlop = 0.01f;

    readonly ReleaseGesture? release = hit.Find<ReleaseGesture>();
    readonly TransformGesture? drag = hit.Find<TransformGesture>();
    TapGesture? tap = hit.Find<TapGesture>();
    readonly Vector2 start = start;
    Vector2 followed = start;

    public Vector2 Position { get; set; } = start;

    /// <summary>Where the drag last saw this pointer.</summary>
    public Vector3 WorldPosition => hit.Camera.ScreenToWorldPoint(
        followed, hit.Camera.IsOrthographic ? 0f : hit.Camera.DistanceAhead(hit.Collider.Transform.Position));

    public void Press()
    {
        drag?.Grab(this);
        hit.Find<PressGesture>()?.Raise();
    }

    /// <summary>Passes this frame's movement on to the drag. A drag that begins ends the tap.</summary>
    public void Follow()
    {
        var slop = tap is null ? 0f : TapSlop * Display.Height;
        if (drag is not { IsActiveAndEnabled: true } || Vector2.Distance(Position, followed) <= slop) return;

        var from = WorldPosition;
        (followed, tap) = (Position, null);
        drag.Move(this, from, WorldPosition);
    }

    public void End(bool isCancelled)
    {
        if (!isCancelled) Follow();
        drag?.LetGo(this, mayFling: !isCancelled);
        release?.Raise();
        if (!isCancelled && tap is not null && Hit.At(Position, HasStayed ? hit.Collider : null)?.Find<TapGesture>() == tap)
            tap.Raise(Position);
    }

    /// <summary>
    /// A pointer that stayed where it went down is still on what it pressed, even where a button that gives under it has
    /// shrunk from under its edge, unless something has come over it. One that slipped must come up over it.
    /// </summary>
    bool HasStayed => Vector2.Distance(Position, start) <= TapSlop * Display.Height;
}
