using System.Reflection;

namespace Facetra.Tests;

/// <summary>The folder of numbered pictures that the walkthrough leaves behind. Each run starts it afresh.</summary>
sealed class Album
{
    readonly string folder = typeof(Album).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Screenshots").Value!;

    int pages;

    public Album()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
    }

    public int Pages => pages;

    /// <summary>The path for the next picture.</summary>
    public string NextPage(string name) => Path.Combine(folder, FormattableString.Invariant($"{++pages:00}-{name}.png"));
}
