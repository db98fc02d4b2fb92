/*
 * Serves facts about the build by key, from a JSON resource that is read at first use and then
 * kept.
 */
using Newtonsoft.Json;

namespace Modules.General;

/// <summary>What the build server noted about this build; nothing for a local one.</summary>
public static class BuildInfo
{
    public const string BuildNumberKey = "BuildNumber";
    public const string BranchKey = "GitBranch";
    public const string GitCommitHashKey = "GitCommitHash";
    public const string BuildInfoFileResourcePath = "jenkins_build_info";

    static Dictionary<string, string>? buildInfoDictionary;

    /// <summary>
    /// This flag and the next two are fixed and do not depend on the resource.
    /// </summary>
    public static bool IsDebugBuild => false;
    public static bool IsUaBuild => false;
    public static bool IsChinaBuild => false;

    /// <summary>
    /// A missing resource is kept as an empty dictionary and not looked for again. Malformed JSON
    /// throws, and as nothing is kept then, the next use reads once more.
    /// </summary>
    public static IReadOnlyDictionary<string, string> BuildInfoDictionary => buildInfoDictionary ??= Read() ?? [];

    public static string GetInfoByKey(string key) => BuildInfoDictionary.GetValueOrDefault(key, "");

    static Dictionary<string, string>? Read() => Resources.Load<TextAsset>(BuildInfoFileResourcePath) is { } file
        ? JsonConvert.DeserializeObject<Dictionary<string, string>>(file.Text)
        : null;
}
