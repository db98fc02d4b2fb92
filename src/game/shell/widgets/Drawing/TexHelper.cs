using System.Diagnostics.CodeAnalysis;

namespace Mosaikon;

/// <summary>Working textures that are kept and reused.</summary>
public static class TexHelper
{
    /// <summary>Makes the texture a square of that size, creating it if there is none.</summary>
    public static void PrepareTmpTexture([NotNull] ref Texture2D? texture, int size)
    {
        if (texture.IsAlive()) texture.Resize(size, size);
        else texture = new(size, size) { FilterMode = FilterMode.Bilinear, WrapMode = WrapMode.Clamp };
    }
}
