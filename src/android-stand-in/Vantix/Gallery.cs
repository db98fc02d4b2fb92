using System.Globalization;

namespace Facetra.AndroidStandIn;

/// <summary>The Pictures folder as a gallery: a folder for each album, and a new file for everything that is added.</summary>
static class Gallery
{
    /// <summary>Gives the path of the new file, which is named after the album and the time unless it has a name.</summary>
    public static string Add(string? album, string? name, string extension, byte[] bytes)
    {
        if (!Disk.IsPlainName(album)) throw new IOException($"'{album}' can't be the name of an album.");
        if (!Disk.IsPlainName(name))
            name = string.Create(CultureInfo.InvariantCulture, $"{album} {Time.Now:yyyy-MM-dd HH.mm.ss}");

        var stem = Path.Combine(App.Folders.Pictures, album!, name!);
        var path = stem + extension;
        for (var number = 2; Path.Exists(path); number++) path = $"{stem} ({number}){extension}";

        Disk.Replace(path, bytes);
        return path;
    }
}
