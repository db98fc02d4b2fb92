/*
 * Checks how the host starts its plugins: validation, then configuration, then one run after
 * another, with the launch at the end. A plugin starts the next by calling RunNext on the context
 * it was given. The test plugin only stores that context, so the test itself decides when the
 * start goes on. The last test covers the app profile, which selects builder steps and forms store
 * page addresses.
 */
using Vantix.IO.StorageFiles;
using Vantix.IO.Storages;
using Vantix.Validation;

namespace Vantix.Tests;

public class HostTests : FoundationTest
{
    readonly List<string> heard = [];

    [EngineFact]
    public void AllPluginsAreConfiguredThenRunInTurnAndTheLastOneLaunches()
    {
        Plugin first = new("a", heard), second = new("b", heard);
        VantixFoundation.Instance.Launch += () => heard.Add("launch");
        var builder = VantixFoundation.CreateHost().AddPlugin(first).AddPlugin(second);
        // Adding the same plugin twice throws at once, before anything is built.
        Assert.Throws<InvalidOperationException>(() => builder.AddPlugin(first));

        builder.BuildAndRun();
        // Both plugins are configured before the first one runs, and "b" waits for RunNext.
        Assert.Equal(["configure a", "configure b", "run a"], heard);
        // The files that "b" declares are registered although it has not run yet.
        Assert.True(StoragesManager.Instance.IsFileRegistered("b"));

        // Three calls add just two entries, so a surplus call neither runs a plugin nor launches
        // again.
        for (var i = 0; i < 3; i++) first.Context!.RunNext();
        Assert.Equal(["run b", "launch"], heard[3..]);
    }

    [EngineTheory]
    [InlineData(ValidationResult.Error, "Validation Error!", true)]
    [InlineData(ValidationResult.FatalError, "Validation Fatal Error!", false)]
    public void OnlyAFatalFindingStopsTheStart(ValidationResult worst, string prefix, bool starts)
    {
        // The plugin reports the grade under test and also a warning, and the log must show both,
        // in that order.
        var builder = VantixFoundation.CreateHost().AddPlugin(new Plugin("a", heard, worst, ValidationResult.Warning));

        Assert.Equal(starts ? null : typeof(ValidationException), Record.Exception(builder.BuildAndRun)?.GetType());
        Assert.Equal(starts, VantixFoundation.Instance.Started);
        // After a fatal finding the plugin is not even configured.
        Assert.Equal(starts, heard.Count > 0);
        Assert.Collection(
            TakeLog(), line => Assert.Contains(prefix, line.Message), line => Assert.Contains("Warning!", line.Message));
    }

    [EngineFact]
    public void TheProfileDescribesThisBuildAndChoosesSteps()
    {
        VantixFoundation.CreateHost()
            .IncludeWithAppProfile(profile => profile.ProductVersion == App.Version, _ => heard.Add("version"))
            .IncludeWithAppProfileId(AppProfile.Instance.Identifier, _ => heard.Add("id"))
            .IncludeWithAppProfileName("other", _ => heard.Add("name"));

        // The steps are chosen while the builder is being set up; BuildAndRun is never called
        // here.
        Assert.Equal(["version"], heard);
        // An empty id falls back to the app's own identifier, while a given one is escaped, so
        // "a&b" becomes a%26b.
        Assert.Equal($"market://details?id={App.Identifier}", AppProfile.Instance.GetApplicationPageUrl(AppUrlType.AppLink, ""));
        Assert.EndsWith("/store/apps/details?id=a%26b", AppProfile.Instance.GetApplicationReviewPageUrl(AppUrlType.Http, "a&b"));
        Assert.EndsWith("/app/id7?mt=8", new IosAppProfile { ProductAppleId = "7" }.GetApplicationPageUrl(AppUrlType.Http));
    }

    sealed record Finding(ValidationResult ValidationResult, string Text) : IValidationMessage;

    sealed class Plugin(string name, List<string> heard, params ValidationResult[] findings)
        : IVantixPlugin, IValidatable, IStorageDeclarator
    {
        public string Name => name;
        public IHostRunningContext? Context { get; private set; }

        public void Configure() => heard.Add($"configure {name}");
        public void Validate(IValidationContext context) =>
            Array.ForEach(findings, grade => context.AddMessage(new Finding(grade, name)));
        /// <summary>
        /// A plugin with no storages of its own may answer null; the host has to accept that.
        /// </summary>
        public IEnumerable<IStorage>? GetStorages() => null;

        public IEnumerable<IStorageFileDefinition> GetStorageFileDefinitions() =>
            [StorageFileUtils.GenerateDefaultFileDefinition<object>(name)];

        public void Run(IHostRunningContext context)
        {
            heard.Add($"run {name}");
            // Keeping the context without calling RunNext holds the start here until the test
            // continues it.
            Context = context;
        }
    }
}
