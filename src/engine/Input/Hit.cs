namespace Facetra.Engine;

/// <summary>A collider under a pointer, and the camera through which it was hit.</summary>
readonly record struct Hit(Collider Collider, Camera Camera)
{
    static readonly List<Stacked<Collider>> Colliders = [];

    /// <param name="covering">A collider that counts as covering the point whether it does or not, unless another is on top.</param>
    public static Hit? At(Vector2 position, Collider? covering = null)
    {
        Stacked<Collider>.Collect(Colliders, static component => component as Collider);
        var cameras = Camera.InOrder();
        Hit? hit = null;
        for (var i = cameras.Count - 1; i >= 0 && hit is null; i--)
            if (cameras[i].TargetTexture is null && TopMost(cameras[i], position, covering) is { } top) hit = new(top, cameras[i]);

        Colliders.Clear(); // Or a screen that a tap has closed would stay in memory until the next one.
        return hit;
    }

    /// <summary>The nearest enabled gesture of a kind, from the collider's object upwards.</summary>
    public T? Find<T>() where T : Gesture
    {
        for (var node = Collider.Transform; node is not null; node = node.Parent)
            if (node.GetComponent<T>() is { IsActiveAndEnabled: true } gesture) return gesture;
        return null;
    }

    static Collider? TopMost(Camera camera, Vector2 position, Collider? covering)
    {
        var ray = camera.ScreenToRay(position);
        StackingKey? top = null;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var (collider, layer, order) = Colliders[i];
            var key = new StackingKey(layer, order, collider.Transform.Position.Z, i);
            if (camera.Sees(collider.SceneObject) && !(top?.CompareTo(key) > 0) && (collider == covering || collider.IsHitBy(ray)))
                top = key;
        }
        return top is { } found ? Colliders[found.Index].Component : null;
    }
}
