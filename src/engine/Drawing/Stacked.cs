namespace Facetra.Engine;

/// <summary>A component, with the sorting that it inherits from the canvases above it.</summary>
readonly record struct Stacked<T>(T Component, int SortingLayer, int SortingOrder) where T : Component
{
    /// <summary>Lists the enabled components of all scenes, parents before children.</summary>
    public static void Collect(List<Stacked<T>> found)
    {
        found.Clear();
        foreach (var scene in Scenes.All)
            foreach (var root in scene.Roots) Collect(root, 0, 0, found);
    }

    static void Collect(SceneObject branch, int layer, int order, List<Stacked<T>> found)
    {
        if (!branch.ActiveInHierarchy) return;

        foreach (var component in branch.Components)
        {
            if (component is Canvas canvas) (layer, order) = (Math.Max(layer, canvas.SortingLayer), order + canvas.SortingOrder);
            else if (component is T { Enabled: true } match) found.Add(new(match, layer, order));
        }
        foreach (var child in branch.Transform.Children) Collect(child.SceneObject, layer, order, found);
    }
}
