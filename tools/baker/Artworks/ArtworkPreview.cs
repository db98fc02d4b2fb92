/*
 * Builds meshes from the given drawings in memory, with the same ArtworkMesh.FromSvg as the full
 * bake, and writes only the sheet. A drawing that fails is logged and left out while the others
 * are still drawn, and the result is then false.
 */
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>The artist's command: draws any SVG files, listed in the catalogue or not, onto one sheet.</summary>
public static class ArtworkPreview
{
    public const string Usage = "baker preview [--blind] [--dark] <sheet.png> <artwork.svg>...";

    const string Blind = "--blind";
    const string Dark = "--dark";

    public static bool Run(string[] args, TextWriter log)
    {
        // Flags may stand anywhere. Without the .png check, a forgotten sheet name would let the
        // first drawing be overwritten.
        if (args.Where(arg => arg is not (Blind or Dark)).ToArray() is not [var sheet, .. var files] || !sheet.EndsWith(".png"))
        {
            log.WriteLine($"Usage: {Usage}");
            return false;
        }

        List<(string Caption, MeshFile Mesh)> artworks = [];
        foreach (var (index, file) in files.Index())
        {
            try
            {
                // Numbers follow the arguments: if the second of three files fails, the captions
                // are 1 and 3.
                var caption = args.Contains(Blind) ? $"{index + 1}" : Path.GetFileNameWithoutExtension(file);
                artworks.Add((caption, ArtworkMesh.FromSvg(File.ReadAllText(file))));
            }
            catch (Exception error) when (error is BakeException or IOException)
            {
                log.WriteLine($"{file}: {error.Message}");
            }
        }

        if (artworks.Count > 0) File.WriteAllBytes(sheet, ContactSheet.Draw(artworks, args.Contains(Dark)));
        return artworks.Count == files.Length;
    }
}
