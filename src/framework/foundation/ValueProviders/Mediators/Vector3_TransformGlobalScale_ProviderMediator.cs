/*
 * Leaves the search to TransformGlobalScaleProvider, and passes on its null if no live transform
 * is found.
 */
namespace Vantix.ValueProviders;

/// <summary>Finds an object's world scale.</summary>
public class Vector3_TransformGlobalScale_ProviderMediator : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) => TransformGlobalScaleProvider.Instantiate(obj);
}
