using Vantix.AopParadigm;
using Vantix.Impl.AopParadigm.JoinPoints.Foundation;
using Vantix.IO.StorageFiles;
using Vantix.IO.Storages;
using Vantix.Validation;

namespace Vantix;

/// <inheritdoc cref="IVantixHostBuilder"/>
public class VantixHostBuilder : IVantixHostBuilder
{
    readonly List<IVantixPlugin> _plugins = [];
    readonly List<IAopJoinPointDefinition> _lockedJoinPoints = [];
    readonly List<IAopJoinPointDefinition> _joinPoints = [];
    readonly HashSet<string> _joinPointIds = [];
    readonly List<IAopAspect> _aspects = [];
    readonly List<IStorage> _storages = [];
    readonly List<IStorageFileDefinition> _fileDefs = [];

    public VantixHostBuilder() => VantixFoundation.Instance.RunStage1();

    public IVantixHostBuilder AddPlugin(IVantixPlugin plugin)
    {
        ArgumentNullException.ThrowIfNull(plugin);
        if (_plugins.Contains(plugin)) throw new InvalidOperationException($"Plugin '{plugin.Name}' is already registered");

        return Add(_plugins, [plugin]);
    }

    public IVantixHostBuilder Include(Action<IVantixHostBuilder>? action)
    {
        action?.Invoke(this);
        return this;
    }

    public IVantixHostBuilder Include(Predicate<IVantixHostBuilder>? predicate, Action<IVantixHostBuilder>? action) =>
        predicate?.Invoke(this) == true ? Include(action) : this;

    public IVantixHostBuilder AddAopJoinPoints(params IEnumerable<IAopJoinPointDefinition> joinPoints) =>
        Add(_joinPoints, joinPoints.Where(joinPoint => _joinPointIds.Add(joinPoint.JoinPointId)));

    public IVantixHostBuilder AddAopLockedJoinPoints(params IEnumerable<IAopJoinPointDefinition> joinPoints) =>
        Add(_lockedJoinPoints, joinPoints);

    public IVantixHostBuilder AddAopAspects(params IEnumerable<IAopAspect> aspects) => Add(_aspects, aspects);

    public IVantixHostBuilder AddStorages(params IEnumerable<IStorage> storages) => Add(_storages, storages);

    public IVantixHostBuilder AddStorageFileDefinitions(params IEnumerable<IStorageFileDefinition> definitions) =>
        Add(_fileDefs, definitions);

    public void BuildAndRun()
    {
        CollectDeclarations();
        foreach (var storage in _storages) StoragesManager.Instance.RegisterStorage(storage, force: false);
        foreach (var definition in _fileDefs) StoragesManager.Instance.RegisterFileDefinition(definition, force: false);
        AopManager.Instance.Initialize(_joinPoints, _lockedJoinPoints, _aspects);
        ValidatePlugins();

        VantixFoundation.Instance.RunStage2();
        foreach (var plugin in _plugins) plugin.Configure();
        new HostRunningContext(_plugins).RunNext();
    }

    void CollectDeclarations()
    {
        AddAopLockedJoinPoints(
            new OnAppLaunchJPD(), new OnAppPauseJPD(), new OnAppResumeJPD(), new OnAppQuitJPD(),
            new OnSeanceStartJPD(), new OnSeancePauseJPD(), new OnSeanceResumeJPD(), new OnSeanceCompleteJPD(),
            new OnDeviceGeoRefreshJPD());

        foreach (var plugin in _plugins)
        {
            if (plugin is IAopJoinPointsDeclarator joinPoints)
            {
                _joinPoints.AddRange(joinPoints.GetAopJoinPoints() ?? []);
                _lockedJoinPoints.AddRange(joinPoints.GetAopLockedJoinPoints() ?? []);
            }
            if (plugin is IStorageDeclarator storages)
            {
                _storages.AddRange(storages.GetStorages() ?? []);
                _fileDefs.AddRange(storages.GetStorageFileDefinitions() ?? []);
            }
        }
    }

    void ValidatePlugins()
    {
        var context = new ValidationContext();
        foreach (var plugin in _plugins.OfType<IValidatable>()) plugin.Validate(context);

        context.PrintToLog();
        if (context.ValidationResult == ValidationResult.FatalError) throw new ValidationException();
    }

    VantixHostBuilder Add<T>(List<T> list, IEnumerable<T> items)
    {
        list.AddRange(items);
        return this;
    }
}
