namespace Vantix;

/// <summary>The base of the framework's scene components.</summary>
public class ComponentWrapper : Component
{
    // The engine keeps the transform at hand, so there is nothing to cache, and nothing to go stale when it is replaced.
    public Transform transform => Transform;

    /// <summary>The transform as a layout rectangle. An object that has a plain transform is given one in its place.</summary>
    public UiRect rectTransform => SceneObject.GetOrAddRect();

    public bool HasRectTransform => Transform is UiRect;
}
