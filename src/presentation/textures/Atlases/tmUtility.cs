/*
 * Builds platform-specific paths and guids by stripping the postfixes listed in tmSettings and
 * appending the wanted one, and uses the results as resource keys to find collection links.
 */
namespace Vantix.Presentation;

/// <summary>Paths with and without a platform's postfix, and the links that they lead to.</summary>
public static class tmUtility
{
    const string LinkPath = tmSettings.ResourceFolder + tmSettings.LinkPrefix;

    public static string NewGUID() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Strips a postfix wherever it occurs, not just at the end. Empty postfixes are filtered out
    /// because Replace throws on an empty search string.
    /// </summary>
    public static string PlatformlessPath(string path) => tmSettings.Instance.texturePlatforms
        .Where(platform => platform.postfix != "")
        .Aggregate(path, (rest, platform) => rest.Replace(platform.postfix, ""));

    public static string PathForPlatform(string path, tmPlatform? platform)
    {
        if (string.IsNullOrEmpty(path)) return path;

        // Split off so that folder names keep their postfixes; without a slash, LastIndexOf gives
        // -1 and the directory is empty.
        var directory = path[..(path.LastIndexOf('/') + 1)];
        return directory + PlatformlessPath(Path.GetFileNameWithoutExtension(path)) + platform?.postfix + Path.GetExtension(path);
    }

    /// <summary>The guid includes its platform's postfix.</summary>
    public static tmResourceCollectionLink? ResourceLinkByGUID(string guid) =>
        Resources.Load<tmResourceCollectionLink>(LinkPath + guid);

    /// <summary>
    /// Variants of one guid collapse into one entry, and a guid with no link for this platform is
    /// dropped, since OfType skips nulls.
    /// </summary>
    public static List<tmResourceCollectionLink> GetAllResourceLinks(tmPlatform? platform) =>
    [
        .. Resources.RegisteredPaths.ToArray()
            .Where(path => path.StartsWith(LinkPath, StringComparison.Ordinal))
            .Select(path => PlatformlessPath(path[LinkPath.Length..]))
            .Distinct()
            .Select(guid => ResourceLinkByGUID(guid + platform?.postfix))
            .OfType<tmResourceCollectionLink>(),
    ];
}
