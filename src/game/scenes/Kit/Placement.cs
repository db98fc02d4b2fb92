using Vantix.Presentation;

namespace Facetra;

/// <summary>What can be said of a part after it is made. Each returns the part, so that they chain.</summary>
public static class Placement
{
    /// <summary>Hands over the first component of that type, on the part or else below it.</summary>
    public static SceneObject As<T>(this SceneObject part, out T component) where T : class?
    {
        component = part.All<Component>().OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"'{part.Name}' has no {typeof(T).Name}.");
        return part;
    }

    /// <summary>From the middle of the parent.</summary>
    public static SceneObject At(this SceneObject part, float x, float y) => part.Pinned(Anchor.Center, x, y);

    /// <summary>From an edge or a corner of the parent, wherever the screen's shape puts that.</summary>
    public static SceneObject Pinned(this SceneObject part, Anchor anchor, float x, float y)
    {
        part.Rect.AnchorMin = part.Rect.AnchorMax = anchor.ToFraction();
        part.Rect.AnchoredPosition = new(x, y);
        return part;
    }

    /// <summary>A whole screen's width to the left or to the right, from where it can slide in.</summary>
    public static SceneObject Beside(this SceneObject part, Anchor side)
    {
        part.Rect.AnchoredPosition = (2f * side.ToFraction() - Vector2.One) * Background.LayoutSize;
        return part;
    }

    /// <summary>Smaller is nearer.</summary>
    public static SceneObject AtDepth(this SceneObject part, float z)
    {
        part.Transform.LocalPosition = part.Transform.LocalPosition with { Z = z };
        return part;
    }

    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    /// <summary>A label whose rectangle follows its text, so that a row, a column or a panel makes room for it.</summary>
    public static SceneObject Growing(this SceneObject part)
    {
        var label = part.GetComponent<TextLabel>()!;
        var wrapWidth = label.MaxWidth;
        label.RectBind = RectBindMode.DriveSize;
        label.MaxWidth = wrapWidth;
        return part;
    }

    /// <summary>Inactive, until code activates it.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>With all its sprites and labels at alpha 0, until code fades them in.</summary>
    public static SceneObject Transparent(this SceneObject part)
    {
        foreach (var sprite in part.All<pxkBaseSprite>()) sprite.color = sprite.color.WithAlpha(0f);
        foreach (var label in part.All<TextLabel>()) label.Color = label.Color.WithAlpha(0f);
        return part;
    }

    /// <summary>With everything below it on one of the <see cref="Look.Layers"/>.</summary>
    public static SceneObject OnLayer(this SceneObject part, int layer)
    {
        foreach (var node in part.All<Transform>()) node.SceneObject.Layer = layer;
        return part;
    }

    /// <summary>Drawn over everything of a lower order, whatever the depth.</summary>
    public static SceneObject InOrder(this SceneObject part, int order)
    {
        foreach (var renderer in part.All<Renderer>()) renderer.SortingOrder = order;
        foreach (var sprite in part.All<pxkBaseSprite>()) sprite.SortingOrder = order;
        foreach (var label in part.All<TextLabel>()) label.SortingOrder = order + 1; // An order also pulls a sprite nearer.
        return part;
    }

    /// <summary>A backdrop, with everything below it: it also fills the margins of a resized window.</summary>
    public static SceneObject Backdrop(this SceneObject part)
    {
        foreach (var sprite in part.All<pxkBaseSprite>()) sprite.SceneObject.Add(new MeshRenderer()); // Ahead of its own.
        foreach (var renderer in part.All<Renderer>()) renderer.Overrides = Renderer.CoveringWindow;
        return part;
    }

    static List<T> All<T>(this SceneObject part) where T : class => part.GetComponentsInChildren<T>(includeInactive: true);
}
