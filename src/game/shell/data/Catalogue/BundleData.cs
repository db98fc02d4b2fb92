/*
 * Describes one themed pack, which lists its artworks by name and takes its kind from its own
 * name.
 */
namespace Facetra;

/// <summary>A themed pack.</summary>
public sealed class BundleData
{
    public static readonly Vector2 DEFAULT_PREVIEW_OFFSET = new(0f, -60f);

    public string Name { get; set; } = "";
    public Color BackgroundColor { get; set; } = Color.Black;
    public Color BackgroundGlowColor { get; set; } = Color.White;
    public List<BundlePreviewIndex> BundlePreviewIndex { get; } = [];

    /// <summary>The names of its artworks.</summary>
    public List<string> Artworks { get; init; } = [];

    /// <summary>
    /// Case counts: "Daily Cats" is daily, "daily cats" is not.
    /// </summary>
    public bool IsDaily => Name.Contains("Daily");
    public bool IsEvent => Name.Contains("Event");
    public bool IsHidden => IsDaily || IsEvent;

    /// <summary>
    /// The index is a position in Artworks; outside it, this throws.
    /// </summary>
    public string GetPreviewName(int index) => Artworks[index];
}
