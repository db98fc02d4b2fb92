using Modules.General;

namespace Vantix.Presentation;

/// <summary>A sprite in the shape of its definition.</summary>
public class pxkSprite : pxkBaseSprite
{
    Vector3[] meshVertices = [];

    public static pxkSprite AddComponent(SceneObject owner, pxkSpriteCollectionData collection, int id) =>
        AddComponent<pxkSprite>(owner, collection, id);

    public static pxkSprite? AddComponent(SceneObject owner, pxkSpriteCollectionData collection, string name) =>
        AddComponent<pxkSprite>(owner, collection, name);

    public static SceneObject? CreateFromTexture(Texture? texture, pxkSpriteCollectionSize size, Rect region, Vector2 anchor) =>
        CreateFromTexture<pxkSprite>(texture, size, region, anchor);

    protected override int GetCurrentVertexCount() => meshVertices.Length;

    protected override void UpdateVertices()
    {
        var (definition, mesh) = (Definition, CachedMesh);
        meshVertices = meshVertices.EnsureLength(definition.positions.Length);
        for (var i = 0; i < meshVertices.Length; i++) meshVertices[i] = Snapped(definition.positions[i] * scale);

        mesh.Vertices = meshVertices;
        mesh.Normals = definition.normals;
        mesh.UV = definition.uvs;
        mesh.Triangles = definition.indices;
        mesh.Bounds = AdjustedMeshBounds(GetBounds(), renderLayer);
        MarkMeshModified();
    }
}
