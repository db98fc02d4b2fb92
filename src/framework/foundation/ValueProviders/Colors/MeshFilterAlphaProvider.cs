/*
 * Reads and changes the alpha at one index of the vertex colours.
 */
namespace Vantix.ValueProviders;

/// <summary>The opacity of one vertex.</summary>
public class MeshFilterAlphaProvider(object? obj, int colorIndex) : MeshFilterValueProvider<float>(obj)
{
    /// <summary>
    /// Null if there is no mesh or the index is out of range, a negative one included.
    /// </summary>
    public static MeshFilterAlphaProvider? Instantiate(object? obj, int colorIndex) =>
        HasColorAt(obj, colorIndex) ? new(obj, colorIndex) : null;

    protected override float Read(MeshFilter filter) => ((Color)filter.SharedMesh!.Colors[colorIndex]).A;

    /// <summary>
    /// Other vertices keep their colours, and this one its red, green and blue.
    /// </summary>
    protected override void Paint(Span<Color32> colors, float value) =>
        colors[colorIndex] = ((Color)colors[colorIndex]).WithAlpha(value);
}
