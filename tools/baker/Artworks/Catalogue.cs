/*
 * Reads the catalogue's line format into packs and tutorials, and writes both as the game's JSON.
 * Parse hands each line's words to Add, which builds on the lines before: a folder line opens a
 * pack, and the names after it join that last pack. The first bad line ends the parse with its
 * number in the message.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Facetra.Baker.Svg;

namespace Facetra.Baker.Artworks;

/// <summary>The artworks in the order of the game, pack by pack, and the tutorial puzzles among them.</summary>
public sealed partial class Catalogue
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>
    /// Shared by all packs, because ArtworkBaker writes every mesh into one folder under its bare
    /// name, where two alike would collide.
    /// </summary>
    readonly HashSet<string> names = [];

    public List<Pack> Packs { get; } = [];
    public List<Tutorial> Tutorials { get; } = [];

    public static Catalogue Parse(IEnumerable<string> lines)
    {
        var catalogue = new Catalogue();
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // A blank line, or one that holds only a # comment, leaves no words and is skipped
                // by Add.
                catalogue.Add(line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (BakeException error)
            {
                throw new BakeException($"Line {index + 1}: {error.Message}");
            }
        }

        return catalogue;
    }

    /// <summary>
    /// The property names become the JSON keys, in camel case through the web defaults, so renaming
    /// one changes the file's format. An empty bundle name means none: it stays on the artwork but
    /// makes no entry in the bundles.
    /// </summary>
    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(
        new
        {
            Artworks = Packs.SelectMany(pack => pack.Artworks.Select(name => new { Name = name, pack.Bundle })),
            Bundles = Packs.Where(pack => pack.Bundle != "").Select(pack => new { Name = pack.Bundle, pack.Artworks }),
            Tutorials,
        },
        Json);

    void Add(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            // Must stand before the single-name case, which would take "[cats]" for an artwork and
            // refuse its brackets.
            case [['[', .. var folder, ']']]:
                Packs.Add(new Pack(Checked(folder), "", []));
                break;
            case [['[', .. var folder, ']'], "bundle", var bundle]:
                Packs.Add(new Pack(Checked(folder), bundle, []));
                break;
            case [var name]:
                AddArtwork(name);
                break;
            // As the first tutorial, "fox tutorial 10 20" becomes number 0 with the angles 10, 20,
            // 0. Anything but two numbers falls through to the error.
            case [var name, "tutorial", .. var angles] when SvgValues.Numbers(string.Join(' ', angles)) is [var x, var y]:
                AddArtwork(name);
                Tutorials.Add(new Tutorial(name, Tutorials.Count, [x, y, 0]));
                break;
            default:
                throw new BakeException("Expected \"[folder]\", \"[folder] bundle Name\", \"name\" or \"name tutorial x y\".");
        }
    }

    void AddArtwork(string name)
    {
        if (Packs.Count == 0) throw new BakeException($"{name} stands before the first [folder].");
        if (!names.Add(Checked(name))) throw new BakeException($"{name} is listed twice.");

        Packs[^1].Artworks.Add(name);
    }

    static string Checked(string name) =>
        NamePattern.IsMatch(name) ? name : throw new BakeException($"\"{name}\" may only hold a-z, digits and hyphens.");

    [GeneratedRegex("^[a-z0-9-]+$")]
    private static partial Regex NamePattern { get; }
}
