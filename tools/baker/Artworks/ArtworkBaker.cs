/*
 * Turns catalogue.txt into the library JSON, a mesh for each listed drawing, and a light and a
 * dark contact sheet for each pack. The catalogue is parsed first, because the packs, names and
 * paths all come from it. Packs are then baked in parallel, but within a pack the meshes come
 * before the sheets, which are drawn from the mesh files read back from disk.
 */
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>Bakes the catalogue and the meshes of its artworks, and beside the output, contact sheets of each pack.</summary>
public static class ArtworkBaker
{
    public static void Bake(Oven oven)
    {
        var catalogueFile = Path.Combine(oven.SourceFolder, "artworks", "catalogue.txt");
        try
        {
            var catalogue = Catalogue.Parse(File.ReadAllLines(catalogueFile));
            oven.Bake("Library/ArtworksLibrary.json", [catalogueFile], catalogue.ToJson);
            Parallel.ForEach(catalogue.Packs, pack => Bake(oven, pack, catalogueFile));
            FailUnlistedDrawings(oven, catalogue);
        }
        catch (Exception error) when (error is BakeException or IOException)
        {
            oven.Fail(catalogueFile, error.Message);
        }
    }

    static void FailUnlistedDrawings(Oven oven, Catalogue catalogue)
    {
        // Compared as path strings, so SourcePath must spell a path just as oven.Find returns it.
        // A listed drawing that lies in another pack's folder counts as unlisted too.
        var listed = catalogue.Packs.SelectMany(pack => pack.Artworks.Select(name => SourcePath(oven, pack, name)));
        foreach (var drawing in oven.Find("artworks", "*.svg").Except(listed))
            oven.Fail(drawing, "catalogue.txt does not list this drawing under its folder.");
    }

    static string SourcePath(Oven oven, Pack pack, string name) =>
        Path.Combine(oven.SourceFolder, "artworks", pack.Folder, name + ".svg");

    static void Bake(Oven oven, Pack pack, string catalogueFile)
    {
        foreach (var name in pack.Artworks)
        {
            var source = SourcePath(oven, pack, name);
            oven.Bake(MeshPath(name), [source], () => ArtworkMesh.FromSvg(File.ReadAllText(source)).ToBytes());
        }

        string[] meshes = [.. pack.Artworks.Select(MeshPath)];
        // Reading a missing mesh would throw, and ContactSheet.Draw can't lay out an empty list,
        // so such a pack gets no sheets.
        if (meshes.Length == 0 || !meshes.All(File.Exists)) return;

        // Lazy: the mesh files are read and parsed when a sheet is drawn, once for each theme.
        var artworks = pack.Artworks.Zip(meshes.Select(mesh => MeshFile.Parse(File.ReadAllBytes(mesh))));
        foreach (var (theme, isDark) in new[] { ("light", false), ("dark", true) })
        {
            oven.Bake($"../contact-sheets/{pack.Folder}-{theme}.png", [catalogueFile, .. meshes],
                () => ContactSheet.Draw([.. artworks], isDark));
        }

        string MeshPath(string name) => Path.Combine(oven.OutputFolder, "Artworks", name + MeshFile.Extension);
    }
}
