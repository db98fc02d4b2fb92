using System.Text;
using System.Text.RegularExpressions;

namespace Modules.General;

/// <summary>The localisers' comma-separated text: a quote is written twice, and a comma between two quotes.</summary>
public static partial class CSVReader
{
    public const string COMMENT_KEY = "[@comment]";

    const string TextsFolder = "Assets/Resources/Texts/";
    const string Quote = "\"";
    const string EscapedComma = "\",\"";

    /// <summary>A comma at which a field ends: any but the one inside an escaped comma, or after a quote.</summary>
    [GeneratedRegex("(?<!\"),")]
    private static partial Regex Separators { get; }

    public static string[] SplitCsvGridByRows(string csvText) =>
        [.. csvText.Split('\n').Where(line => !line.Contains(COMMENT_KEY))];

    public static string[] SplitCsvLine(string line) => line.Length == 0
        ? []
        : [.. Separators.Split(line.Replace(Quote + Quote, Quote)).Select(field => field.Replace(EscapedComma, ","))];

    /// <summary>Indexed [column, row], with one spare column and row. Where a row has no field, the entry is null.</summary>
    public static string?[,] SplitCsvGrid(string csvText)
    {
        var rows = Array.ConvertAll(SplitCsvGridByRows(csvText), SplitCsvLine);
        var widest = rows.Select(row => row.Length).DefaultIfEmpty().Max();
        return new string?[widest + 1, rows.Length + 1]
            .FillWith((column, row) => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column));
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        for (var row = 0; row < grid.GetLength(1); row++)
            if (!grid[0, row].IsNullOrEmpty())
                CustomDebug.Log(string.Concat(Enumerable.Range(0, grid.GetLength(0)).Select(column => $"{grid[column, row]}, ")));
    }

    public static string GetJsonStringWithCsvFormat(string json) => json.Replace(Quote, Quote + Quote).Replace(",", EscapedComma);

    public static void SaveCSV(IReadOnlyDictionary<string, string> keysData, string path) =>
        Disk.Replace(Path.GetFullPath(path), [.. keysData.SelectMany(entry => Line(entry.Key, entry.Value))]);

    /// <summary>Appends to a file of the texts folder, below the working directory.</summary>
    public static void SaveLineToCSV(string key, string value, string fileName)
    {
        if (!Disk.IsPlainName(fileName)) throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));

        var path = Path.GetFullPath($"{TextsFolder}{fileName}.csv");
        Disk.Replace(path, [.. File.Exists(path) ? File.ReadAllBytes(path) : [], .. Line(key, value)]);
    }

    static byte[] Line(string key, string value) => Encoding.UTF8.GetBytes($"{key},{value}\n");
}
