/*
 * Keeps one entry per property id, so a setter of any kind replaces the whole value, and the typed
 * getters read parts of that entry.
 */
namespace Facetra.Engine;

/// <summary>Shader properties by name. One that was never set reads as zero.</summary>
public class PropertyBlock : Asset
{
    readonly Dictionary<int, PropertyValue> values = [];

    public void SetFloat(PropertyId id, float value) => values[id.Value] = new(new(value, 0f, 0f, 0f));
    public void SetVector(PropertyId id, Vector4 value) => values[id.Value] = new(value);
    public void SetColor(PropertyId id, Color value) => values[id.Value] = new(value);
    /// <summary>
    /// Zeroes the numbers under this id; a null texture still leaves an entry, which TryGet finds.
    /// </summary>
    public void SetTexture(PropertyId id, Texture? value) => values[id.Value] = new(default, value);

    public float GetFloat(PropertyId id) => GetVector(id).X;
    public Vector4 GetVector(PropertyId id) => values.GetValueOrDefault(id.Value).Numbers;
    public Color GetColor(PropertyId id) => (Color)GetVector(id);
    public Texture? GetTexture(PropertyId id) => values.GetValueOrDefault(id.Value).Texture;

    /// <summary>
    /// Tells unset from zero, so that Material.Color can fall back to white.
    /// </summary>
    public bool TryGet(int id, out PropertyValue value) => values.TryGetValue(id, out value);

    private protected void CopyFrom(PropertyBlock source)
    {
        // Merges: ids that the source lacks keep their values here, and textures are shared.
        foreach (var (id, value) in source.values) values[id] = value;
    }
}
