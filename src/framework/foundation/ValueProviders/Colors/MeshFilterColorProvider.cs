namespace Vantix.ValueProviders;

/// <summary>Reads the colour of one vertex, and writes that of all.</summary>
public class MeshFilterColorProvider(object? obj, int colorIndex) : MeshFilterValueProvider<Color>(obj)
{
    public static MeshFilterColorProvider? Instantiate(object? obj, int colorIndex) =>
        HasColorAt(obj, colorIndex) ? new(obj, colorIndex) : null;

    protected override Color Read(MeshFilter filter) => filter.SharedMesh!.Colors[colorIndex];
    protected override void Paint(Span<Color32> colors, Color value) => colors.Fill(value);
}
