/*
 * Builds the application's derived identifiers: prefixes are joined from constants, while the
 * company and application halves are cut once and kept.
 */
namespace Modules.Platform;

/// <summary>Identifiers that derive from the application's.</summary>
public static class BundlePrefix
{
    const string DOT_SUFFIX = ".";
    const string LEADERBOARD_SUFFIX = "gc.lb.";
    const string ACHIEVEMENT_SUFFIX = "gc.ach.";
    /// <summary>
    /// This stays a constant only while App.Identifier is one too.
    /// </summary>
    const string Prefix = App.Identifier + DOT_SUFFIX;

    /// <summary>
    /// The split stops at three parts, so "a.b.c.d" gives "a.b" and "c.d". An identifier that
    /// starts with a dot gives no halves.
    /// </summary>
    static readonly (string Company, string Application) Halves = Split(App.Identifier);

    public static string BundleID() => App.Identifier;
    public static string BundleCompanyID() => Halves.Company;
    public static string BundleAppID() => Halves.Application;
    public static string PrefixBundleID() => Prefix;
    public static string PrefixLeaderboardID() => Prefix + LEADERBOARD_SUFFIX;
    public static string PrefixAchievementID() => Prefix + ACHIEVEMENT_SUFFIX;

    /// <summary>Cuts at the second dot. Without one, both halves are empty.</summary>
    internal static (string Company, string Application) Split(string identifier) =>
        identifier.Split(DOT_SUFFIX, 3) is [not "" and var domain, var company, var application]
            ? (domain + DOT_SUFFIX + company, application)
            : ("", "");
}
