namespace Vantix.ValueProviders;

/// <summary>Tries several ways to find a provider, in order.</summary>
public class SimpleValueProviderMediator(params IEnumerable<Func<object?, IValueObjProvider?>> valueProviderSequence)
    : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) =>
        valueProviderSequence.Select(find => find(obj)).FirstOrDefault(provider => provider is not null);
}
