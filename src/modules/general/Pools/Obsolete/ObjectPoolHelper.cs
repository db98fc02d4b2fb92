namespace Modules.General.Obsolete;

/// <summary>Makes and drops objects through their pools, where they have any.</summary>
public static class ObjectPoolHelper
{
    static bool IsPlaying => GameLoop.IsStarted && !GameLoop.HasQuit;

    public static SceneObject Clone(this Template template, bool autocreatepool = true, Action<SceneObject>? preAction = null) =>
        (IsPlaying && autocreatepool ? PoolManager.Instance.PoolForObject(template).Pop(preAction) : null)
        ?? template.InstantiateNamed();

    /// <summary>Another object of the template that this one came from.</summary>
    public static SceneObject Clone(this SceneObject template, bool autocreatepool = true, Action<SceneObject>? preAction = null)
    {
        var origin = template.Origin
            ?? throw new ArgumentException($"'{template.Name}' did not come from a template.", nameof(template));
        return IsPlaying && template.GetComponent<PoolableObjectInfo>() is { } marker
            ? marker.GetPool()?.Pop(preAction) ?? origin.InstantiateNamed()
            : origin.Clone(autocreatepool, preAction);
    }

    /// <summary>An object that no pool knows is destroyed.</summary>
    public static void ReturnToPool(this SceneObject go)
    {
        if (go.GetComponent<PoolableObjectInfo>() is { } marker) marker.ReturnToPool();
        else go.Destroy();
    }

    internal static SceneObject InstantiateNamed(this Template template)
    {
        var copy = template.Instantiate();
        if (template.Name != "") copy.Name = template.Name;
        return copy;
    }
}
