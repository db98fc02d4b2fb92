using System.Collections.Concurrent;

namespace Facetra.Baker;

/// <summary>
/// One run of the baker: remakes the outputs that are older than their sources, collects the errors, and clears away
/// outputs that nothing asks for any more. Safe to use from several threads.
/// </summary>
public sealed class Oven(string sourceFolder, string outputFolder)
{
    static readonly DateTime BakerBuilt = File.GetLastWriteTimeUtc(typeof(Oven).Assembly.Location);

    readonly ConcurrentDictionary<string, bool> wanted = [];
    readonly ConcurrentBag<string> errors = [];

    public string SourceFolder { get; } = Path.GetFullPath(sourceFolder);
    public string OutputFolder { get; } = Path.GetFullPath(outputFolder);

    /// <summary>The full paths of the matching files anywhere below a source folder, in a fixed order.</summary>
    public string[] Find(string folder, string pattern = "*")
    {
        var root = Path.Combine(SourceFolder, folder);
        return Directory.Exists(root)
            ? [.. Directory.GetFiles(root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Makes one output unless it is up to date. A failure is blamed on the first source.</summary>
    public void Bake(string output, IReadOnlyList<string> sources, Func<byte[]> make)
    {
        var path = Path.GetFullPath(output, OutputFolder);
        wanted[path] = true;
        if (IsUpToDate(path, sources)) return;

        try
        {
            var bytes = make();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + ".tmp", bytes);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception error) when (error is BakeException or IOException)
        {
            Fail(sources[0], error.Message);
        }
    }

    public void CopyAll(string folder, string to)
    {
        foreach (var file in Find(folder))
        {
            var name = Path.GetRelativePath(Path.Combine(SourceFolder, folder), file);
            Bake(Path.Combine(to, name), [file], () => File.ReadAllBytes(file));
        }
    }

    /// <summary>Fails the run, in the form that the build shows as an error of that file.</summary>
    public void Fail(string source, string reason) => errors.Add($"{source}: error BAKE: {reason}");

    /// <summary>Prints the errors, or, when there are none, removes the leftovers of earlier runs.</summary>
    public bool Finish(TextWriter log)
    {
        foreach (var error in errors.Distinct().Order(StringComparer.Ordinal)) log.WriteLine(error);
        if (!errors.IsEmpty) return false;

        Directory.CreateDirectory(OutputFolder);
        foreach (var file in Directory.GetFiles(OutputFolder, "*", SearchOption.AllDirectories))
            if (!wanted.ContainsKey(file)) File.Delete(file);
        return true;
    }

    static bool IsUpToDate(string output, IReadOnlyList<string> sources)
    {
        var made = File.GetLastWriteTimeUtc(output);
        return made > BakerBuilt && sources.All(source => Path.Exists(source) && made > File.GetLastWriteTimeUtc(source));
    }
}
