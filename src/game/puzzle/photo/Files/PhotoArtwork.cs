using System.Globalization;

namespace Facetra;

/// <summary>
/// The puzzles made from photos, kept as numbered files. Disk trouble is logged, never thrown: a puzzle is played once, from
/// the photo page, and the game does not need it again, so one that can't be read is only noted and left as it is.
/// </summary>
public static class PhotoArtwork
{
    public const string PATH = "Photos/{0}.vexa";
    public const string NAME = "Photo_{0}";

    public static readonly string FULL_PATH = Fill(PATH, NAME);

    /// <summary>Stores a mesh under the next free number. Returns its name, or null when it could not be stored.</summary>
    public static string? Save(Mesh mesh)
    {
        var player = Player.Instance;
        while (IOHelper.FileExists(Fill(FULL_PATH, player.PhotoIdx))) player.PhotoIdx++;

        var name = Fill(NAME, player.PhotoIdx++);
        player.Save();
        return IOHelper.ReplaceFile(Fill(PATH, name), VexaFormat.Write(mesh)) ? name : null;
    }

    /// <summary>The stored meshes by their numbers, without those whose files are damaged.</summary>
    public static List<Mesh> LoadAll()
    {
        List<Mesh> meshes = [];
        for (var number = 0L; number <= Player.Instance.PhotoIdx; number++)
            if (Load(Fill(NAME, number)) is { } mesh) meshes.Add(mesh);
        return meshes;
    }

    /// <summary>Deletes every puzzle, with the player's progress on each.</summary>
    public static void DeleteAll()
    {
        var folder = IOHelper.GetAbsolutePath(Path.GetDirectoryName(PATH)!);
        if (!Directory.Exists(folder)) return;

        foreach (var file in Directory.EnumerateFiles(folder, "*" + Path.GetExtension(PATH)))
            Delete(Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>Deletes a puzzle, and the player's progress on it.</summary>
    public static void Delete(string name)
    {
        if (!Disk.IsPlainName(name))
        {
            Log.Error($"'{name}' can't be the name of a photo puzzle.");
            return;
        }

        IOHelper.DeleteFile(Fill(PATH, name));
        ArtworkStateData.Delete(name);
    }

    static Mesh? Load(string name)
    {
        try
        {
            using var file = IOHelper.OpenFile(Fill(PATH, name));
            var mesh = file is null ? null : VexaFormat.Read(file);
            mesh?.Name = name;
            return mesh;
        }
        catch (Exception error) when (error is InvalidDataException || Disk.IsFailure(error))
        {
            Log.Error($"The photo puzzle '{name}' can't be read: {error.Message}");
            return null;
        }
    }

    static string Fill(string pattern, object value) => string.Format(CultureInfo.InvariantCulture, pattern, value);
}
