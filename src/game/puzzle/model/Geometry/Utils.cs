namespace Facetra;

/// <summary>Copies of a piece's triangle for the effects, and two odd helpers.</summary>
public static class Utils
{
    /// <summary>With the box around the triangle mapped onto the unit square.</summary>
    public static Mesh CreateMeshWithUV(Mesh source)
    {
        var box = Bounds.Around(source.Vertices[..3]);
        return CopyTriangle(source, i => (source.Vertices[i] - box.Min).XY() / box.Size.XY());
    }

    public static Mesh CreateMeshClone(Mesh source) => CopyTriangle(source, i => source.UV[i]);

    public static Mesh CreateMeshWithCentroids(Mesh source) =>
        CopyTriangle(source, _ => (source.Vertices[0] + source.Vertices[1] + source.Vertices[2]).XY() / 3f);

    /// <summary>The sum over the items before the first match, each counting 1 by default. 0 without a match.</summary>
    public static int GetCurrentIndexFrom<T>(IEnumerable<T> collection, Predicate<T> match, Func<T, int>? increment = null)
    {
        var total = 0;
        foreach (var item in collection)
        {
            if (match(item)) return total;
            total += increment?.Invoke(item) ?? 1;
        }
        return 0;
    }

    /// <summary>An instance of a template, active and enabled.</summary>
    public static T LoadFromResources<T>(string path, Transform? parent) where T : Component
    {
        var component = Template.Load(path).Instantiate<T>(parent);
        component.SceneObject.SetActive(true);
        component.Enabled = true;
        return component;
    }

    static Mesh CopyTriangle(Mesh source, Func<int, Vector2> uv) => new()
    {
        Vertices = source.Vertices[..3],
        Colors = source.Colors[..3],
        Triangles = source.Triangles[..3],
        UV = [uv(0), uv(1), uv(2)],
    };
}
