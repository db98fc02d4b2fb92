namespace Modules.General;

/// <summary>Making, finding, resetting and destroying engine objects.</summary>
public static class EngineTypesExtension
{
    /// <summary>A new copy of a resource: a template's object or a component on its root, a material or a mesh.</summary>
    public static T Instantiate<T>(string path, Transform? parent = null) where T : EngineObject =>
        Resources.Require<Asset>(path) switch
        {
            Template template when typeof(T).IsAssignableTo(typeof(Component)) => template.Instantiate<T>(parent),
            Template template when typeof(T) == typeof(SceneObject) => template.Instantiate(parent) as T,
            T asset => asset.Duplicate(),
            _ => null,
        } ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>A new object of a template, or a duplicate of anything else.</summary>
    public static EngineObject Instantiate(this EngineObject original) =>
        original is Template template ? template.Instantiate() : original.Duplicate();

    /// <summary>The scene's first component of a type, preferring those on active objects.</summary>
    public static T? GetRootComponent<T>(this Scene? scene) where T : class =>
        scene is { IsLoaded: true } ? FindIn<T>(scene, includeInactive: false) ?? FindIn<T>(scene, includeInactive: true) : null;

    public static void SafeDestroy(this EngineObject? o) => o?.Destroy();

    public static void FillParent(this Transform transform)
    {
        if (transform is not UiRect rect) return;

        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
        rect.LocalScale = Vector3.One;
    }

    public static void LocalReset(this Transform transform, float z = 0f) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
            (new(0f, 0f, z), Quaternion.Identity, Vector3.One);

    public static void GlobalReset(this Transform transform, float z = 0f)
    {
        (transform.Position, transform.Rotation) = (new(0f, 0f, z), Quaternion.Identity);
        transform.SetGlobalScale(Vector3.One);
    }

    public static void SetGlobalScale(this Transform transform, Vector3 scale)
    {
        var inherited = transform.Parent?.WorldScale ?? Vector3.One;
        var divisor = new Vector3(NonZero(inherited.X), NonZero(inherited.Y), NonZero(inherited.Z));

        // Under a flattened parent the quotient overflows, and infinity times zero would poison every matrix below.
        transform.LocalScale = (scale / divisor).Clamp(float.MinValue, float.MaxValue);
    }

    static float NonZero(float value) => Maths.Approximately(value, 0f) ? float.Epsilon : value;

    static T? FindIn<T>(Scene scene, bool includeInactive) where T : class
    {
        foreach (var root in scene.Roots)
            if ((includeInactive || root.ActiveSelf) && root.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }
}
