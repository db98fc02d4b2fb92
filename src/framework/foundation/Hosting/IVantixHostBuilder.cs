using Vantix.AopParadigm;
using Vantix.IO.Storages;

namespace Vantix;

/// <summary>Collects what the application is made of, then starts it.</summary>
public interface IVantixHostBuilder
{
    IVantixHostBuilder AddPlugin(IVantixPlugin plugin);
    IVantixHostBuilder Include(Action<IVantixHostBuilder>? action);
    IVantixHostBuilder Include(Predicate<IVantixHostBuilder>? predicate, Action<IVantixHostBuilder>? action);
    IVantixHostBuilder AddAopJoinPoints(params IEnumerable<IAopJoinPointDefinition> joinPoints);
    IVantixHostBuilder AddAopLockedJoinPoints(params IEnumerable<IAopJoinPointDefinition> joinPoints);
    IVantixHostBuilder AddAopAspects(params IEnumerable<IAopAspect> aspects);
    IVantixHostBuilder AddStorages(params IEnumerable<IStorage> storages);
    IVantixHostBuilder AddStorageFileDefinitions(params IEnumerable<IStorageFileDefinition> definitions);
    void BuildAndRun();
}
