using System.Globalization;

namespace Modules.General;

/// <summary>Building, cutting, quoting and finding paths. The streaming assets are the content folder.</summary>
public static class PathUtils
{
    public const string CSV_EXTENSION = "csv";
    public const string PNG_EXTENSION = "png";
    public const string CAF_EXTENSION = "caf";
    public const char CHAR_DOT = '.';
    public const string WWW_FILE_PREFIX = "file://";
    public const string WWW_JAR_PREFIX = "jar:";
    public const string FORMAT_PATH_ADDITION = "{0}{1}";
    public const string FORMAT_PATH_EXTENSION = "{0}.{1}";
    public const string FORMAT_PATH_BASHSHELL = "\"{0}\"";

    /// <summary>What a shell still acts on between double quotes.</summary>
    const string ShellSpecials = "\"\\$`";

    static readonly char[] PATH_SEPARATORS = ['/', '\\'];

    public static string GetDataRoot() => App.Folders.Content;
    public static string GetStreamingAssetsCsv(string fileName) => GetStreamingAssetsFile(fileName, CSV_EXTENSION);
    public static string GetStreamingAssetsPng(string fileName) => GetStreamingAssetsFile(fileName, PNG_EXTENSION);
    public static string GetStreamingAssetsCaf(string fileName) => GetStreamingAssetsFile(fileName, CAF_EXTENSION);

    public static string GetStreamingAssetsFile(string fileName, string? extension = null) =>
        AppendPathComponent(GetDataRoot(), extension is null ? fileName : AppendPathExtension(fileName, extension));

    public static string AppendPathComponent(string path, string component) => Path.Combine(path, component);
    public static string AppendPathExtension(string path, string extension) => Format(FORMAT_PATH_EXTENSION, path, extension);
    public static string AppendWwwFilePrefix(string path) => Prefixed(WWW_FILE_PREFIX, path);
    public static string AppendWwwJarPrefix(string path) => Prefixed(WWW_JAR_PREFIX, path);

    /// <summary>The empty text when there is no extension.</summary>
    public static string RemovePathExtension(string path) => BeforeLast(CHAR_DOT, path);

    /// <summary>The empty text when there is only one component.</summary>
    public static string RemoveLastPathComponent(string path) => BeforeLast('/', path);

    /// <summary>The text as one word of a shell command, whatever it holds.</summary>
    public static string ShellString(string text) =>
        Format(FORMAT_PATH_BASHSHELL, string.Concat(text.Select(c => ShellSpecials.Contains(c) ? $"\\{c}" : $"{c}")));

    /// <summary>Single forward slashes between the components, and none around them.</summary>
    public static string ValidatePathSeparators(string path) => string.Join('/', Components(path));

    /// <summary>The first path in the content folder that ends like the pattern, or the empty text.</summary>
    public static string FindPathByPattern(string pathPattern, PathPatternType type)
    {
        if (Components(pathPattern) is not [.. var folders, var name] || !Directory.Exists(GetDataRoot())) return "";

        var matches = Search(name, type)
            .Where(path => IsDirectoryInDirectoriesPattern(Path.GetDirectoryName(path)!, string.Join('/', folders)))
            .Take(2)
            .ToList();
        if (matches.Count > 1)
            CustomDebug.LogWarning($"Found multiple paths with pattern: {pathPattern}. It may leads to inconsistent results!");
        return matches.FirstOrDefault("");
    }

    /// <summary>Whether the directory's path ends in the pattern's components.</summary>
    public static bool IsDirectoryInDirectoriesPattern(string directory, string directoriesPattern) =>
        Components(Path.GetFullPath(directory)).AsSpan().EndsWith(Components(directoriesPattern));

    static IEnumerable<string> Search(string name, PathPatternType type)
    {
        if (type == PathPatternType.File) return Directory.EnumerateFiles(GetDataRoot(), name, SearchOption.AllDirectories);
        if (type == PathPatternType.Directory)
            return Directory.EnumerateDirectories(GetDataRoot(), name, SearchOption.AllDirectories);

        CustomDebug.LogWarning("Unknown path pattern type!");
        return [];
    }

    static string[] Components(string path) => path.Split(PATH_SEPARATORS, StringSplitOptions.RemoveEmptyEntries);
    static string Prefixed(string prefix, string path) =>
        path.Contains(prefix) ? path : Format(FORMAT_PATH_ADDITION, prefix, path);
    static string Format(string format, params object[] parts) => string.Format(CultureInfo.InvariantCulture, format, parts);

    /// <summary>A mark in the very last place does not count.</summary>
    static string BeforeLast(char mark, string path) =>
        path.Length >= 2 && path.LastIndexOf(mark, path.Length - 2) is > 0 and var index ? path[..index] : "";
}
