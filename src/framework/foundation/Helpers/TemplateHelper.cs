namespace Vantix.Helpers;

/// <summary>Makes instances of templates that sit unscaled at their parent's origin.</summary>
public static class TemplateHelper
{
    public static SceneObject? Instantiate(Template? template, SceneObject parent, bool setLayer)
    {
        if (template?.Instantiate() is not { } instance) return null;

        AppendTo(parent, instance, setLayer);
        return instance;
    }

    public static T? Instantiate<T>(Template? template, SceneObject parent, bool setLayer) where T : class =>
        Instantiate(template, parent, setLayer)?.GetComponent<T>();

    /// <summary>Another instance of the template that an object came from, as it was built.</summary>
    public static SceneObject? Instantiate(SceneObject? template, SceneObject parent, bool setLayer) =>
        Instantiate(OriginOf(template), parent, setLayer);

    /// <inheritdoc cref="Instantiate(SceneObject, SceneObject, bool)"/>
    public static T? Instantiate<T>(SceneObject? template, SceneObject parent, bool setLayer) where T : class =>
        Instantiate<T>(OriginOf(template), parent, setLayer);

    /// <summary>The component's counterpart on another instance. One of another type is an invalid cast.</summary>
    public static T? Instantiate<T>(Component? template, SceneObject parent, bool setLayer) where T : Component =>
        Instantiate<T>(((T?)template)?.SceneObject, parent, setLayer);

    /// <summary>Null when nothing is at the path; an asset of another kind is an invalid cast.</summary>
    public static T? LoadTemplate<T>(string templatePath, SceneObject parent, bool setLayer) where T : class =>
        Instantiate<T>((Template?)Resources.Load<Asset>(templatePath), parent, setLayer);

    /// <summary>With <paramref name="setLayer"/> the object takes its parent's layer; its children keep theirs.</summary>
    public static void AppendTo(SceneObject parent, SceneObject obj, bool setLayer)
    {
        obj.Transform.SetParent(parent.Transform);
        if (setLayer) obj.Layer = parent.Layer;
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = Vector3.Zero;
    }

    static Template? OriginOf(SceneObject? instance) => instance is null
        ? null
        : instance.Origin ?? throw new ArgumentException($"'{instance.Name}' was not made from a template.");
}
