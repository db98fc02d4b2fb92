namespace Facetra.Engine;

/// <summary>Another object like a given one.</summary>
public static class Duplication
{
    /// <summary>
    /// Materials and meshes are copied as they are now. Anything else is made again, by its resource's recipe or its
    /// template, and so starts afresh; a component comes with a new scene object.
    /// </summary>
    public static T Duplicate<T>(this T original) where T : EngineObject => (T)(original switch
    {
        Material material => new Material(material),
        Mesh mesh => mesh.Clone(),
        Asset asset => asset.MakeAnother(),
        SceneObject { Origin: { } template } => template.Instantiate(),
        Component { SceneObject.Origin: { } template } => ComponentOf(template.Instantiate(), original.GetType()),
        _ => Refuse(original),
    });

    static Component ComponentOf(SceneObject owner, Type type) => owner.GetComponent(type) ?? owner.AddComponent(type);

    static EngineObject Refuse(EngineObject original) =>
        throw new InvalidOperationException($"{original} can't be duplicated: it is not the root of a template's instance.");
}
