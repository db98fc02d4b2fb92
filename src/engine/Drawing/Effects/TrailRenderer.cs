using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>The way that its object has just come, starting at the object. Hiding the trail clears it.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    // The newest first.
    readonly List<Vector3> points = [];
    readonly List<float> times = [];

    public TrailRenderer() => UseWorldSpace = true;

    /// <summary>How many seconds a place stays part of the trail.</summary>
    public float Lifetime { get; set; } = 0.4f;

    private protected override ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public void Clear()
    {
        points.Clear();
        times.Clear();
        Invalidate();
    }

    protected override void OnLateUpdate()
    {
        if (Time.DeltaTime <= 0f) return;

        points.Insert(0, Transform.Position);
        times.Insert(0, Time.Elapsed);
        while (times.Count > 0 && Time.Elapsed - times[^1] > Lifetime)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        Invalidate();
    }

    protected override void OnDisable() => Clear();
}
