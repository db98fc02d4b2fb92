using Facetra.Engine;
using SkiaSharp;

namespace Facetra.Baker.Sprites;

/// <summary>Bakes each folder of "sprites" into an atlas, and the game's icon into a picture.</summary>
public static class SpriteBaker
{
    const int IconSide = 256;

    public static void Bake(Oven oven)
    {
        foreach (var folder in oven.Find("sprites", "*.svg").GroupBy(file => Path.GetDirectoryName(file)!))
            BakeCollection(oven, folder.Key, [.. folder]);

        var icon = Path.Combine(oven.SourceFolder, "icon.svg");
        if (File.Exists(icon)) oven.Bake("Icon.png", [icon], () => BakeIcon(SpriteDrawing.Read(icon)));
    }

    internal static byte[] ToPng(SKImage image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void BakeCollection(Oven oven, string folder, string[] files)
    {
        var name = Path.GetFileName(folder);
        var atlas = new Lazy<Atlas>(() => new(files.Select(SpriteDrawing.Read)));

        // A sprite that was removed or renamed leaves no newer file behind, only a newer folder.
        string[] sources = [folder, .. files];
        oven.Bake(AtlasFile.PathOf(name), sources, () => atlas.Value.Index.ToBytes());
        foreach (var density in AtlasFile.Densities)
            oven.Bake(AtlasFile.PicturePathOf(name, density), sources, () => atlas.Value.Paint(density));
    }

    static byte[] BakeIcon(SpriteDrawing icon)
    {
        using var image = icon.Rasterize(IconSide / icon.Size.X);
        return ToPng(image);
    }
}
