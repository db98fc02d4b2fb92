namespace Vantix.ValueProviders;

/// <summary>Finds the provider of one kind of value for an object.</summary>
public interface IValueProviderMediator
{
    IValueObjProvider? GetProvider(object? obj);
}
