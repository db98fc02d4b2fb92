namespace Facetra.Engine;

/// <summary>A component, with the sorting that it inherits from the canvases above it.</summary>
readonly record struct Stacked<T>(T Component, int SortingLayer, int SortingOrder) where T : Component
{
    /// <summary>Lists the enabled components of all scenes, parents before children.</summary>
    /// <param name="pick">
    /// The component as a <typeparamref name="T"/>, or null. The caller writes the test for its own type: a test against
    /// <typeparamref name="T"/> in here is one that the runtime answers from its cache of type tests, which the whole process
    /// shares, and whose table grows (to 98 kB at last) in whichever frame first overfills it, such as one in mid-scroll.
    /// </param>
    public static void Collect(List<Stacked<T>> found, Func<Component, T?> pick)
    {
        found.Clear();
        foreach (var scene in Scenes.All)
            foreach (var root in scene.Roots) Collect(root, 0, 0, found, pick);
    }

    static void Collect(SceneObject branch, int layer, int order, List<Stacked<T>> found, Func<Component, T?> pick)
    {
        if (!branch.ActiveInHierarchy) return;

        foreach (var component in branch.Components)
        {
            if (component is Canvas canvas) (layer, order) = (Math.Max(layer, canvas.SortingLayer), order + canvas.SortingOrder);
            else if (pick(component) is { Enabled: true } match) found.Add(new(match, layer, order));
        }
        foreach (var child in branch.Transform.Children) Collect(child.SceneObject, layer, order, found, pick);
    }
}
