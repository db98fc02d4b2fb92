/*
 * Keeps one texture object for a collection and refills it as the display grows denser. The check
 * runs on creation and at each late update, but the picture is read only when the wanted density
 * exceeds the loaded one, so the density never falls.
 */
namespace Vantix.Presentation;

/// <summary>The texture of a baked collection. Only a window that needs the denser picture pays for it.</summary>
sealed class BakedAtlas(string collection) : Component
{
    int density;

    public Texture2D Texture { get; } = new(1, 1) { Name = collection, HasMipmaps = true };

    public static byte[] Read(string path) => File.ReadAllBytes(Path.Combine(App.Folders.Content, path));

    protected override void OnCreate() => FollowDisplay();
    protected override void OnLateUpdate() => FollowDisplay();
    protected override void OnDestroy() => Texture.DestroyImmediately();

    void FollowDisplay()
    {
        var wanted = DensityFor(Display.PixelsPerUnit);
        if (wanted <= density) return;

        density = wanted;
        var path = AtlasFile.PicturePathOf(collection, density);
        if (!ImageCodec.TryDecodeInto(Texture, Read(path))) throw new InvalidDataException($"The picture '{path}' is damaged.");
    }

    static int DensityFor(float pixelsPerUnit)
    {
        // Relies on the densities rising: the first that suffices wins, and the last serves a
        // display beyond them all.
        foreach (var density in AtlasFile.Densities)
            if (density >= pixelsPerUnit) return density;
        return AtlasFile.Densities[^1];
    }
}
