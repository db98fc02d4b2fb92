using Vantix;
using static Facetra.Look;

namespace Facetra;

/// <summary>
/// The kit that scenes are written in. Every part is an object with a rectangle, in the middle of its parent until
/// <see cref="Placement"/> says otherwise; later parts lie over earlier ones. "docs/screens.md" shows it at work.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen. The lambda gets the root component, to hand it its parts.</summary>
    public static SceneObject Screen<T>(Func<T, SceneObject[]> content) where T : RootObject, new()
    {
        var root = new T { Canvas = new(), CanvasScaler = new() };
        return Node(typeof(T).Name).With(root.Canvas, root.CanvasScaler, root).WithChildren(content(root));
    }

    /// <summary>A bare object, to carry components.</summary>
    public static SceneObject Node(string name, float width = 0f, float height = 0f) =>
        new(name, new UiRect { SizeDelta = new(width, height) });

    /// <summary>Parts that move and hide together, around a point.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> parts) => Node(name).WithChildren(parts);

    /// <summary>A group as large as its parent, so that its parts can be pinned to the same edges.</summary>
    public static SceneObject Stretched(string name, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject(name, UiRect.Stretched()).WithChildren(parts);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> parts) =>
        Group("Row", parts).With(Centered(new HorizontalLayout(), spacing));

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> parts) =>
        Group("Column", parts).With(Centered(new VerticalLayout(), spacing));

    /// <summary>Puts a button in a corner of the screen.</summary>
    public static SceneObject Corner(Anchor corner, SceneObject button)
    {
        var inward = (Vector2.One - 2f * corner.ToFraction()) * Sizes.CornerInset;
        return button.Pinned(corner, inward.X, inward.Y);
    }

    static LinearLayout Centered(LinearLayout layout, float spacing)
    {
        (layout.Spacing, layout.ChildAlignment, layout.FitsWidth, layout.FitsHeight) = (spacing, Anchor.Center, true, true);
        return layout;
    }
}
