/*
 * Leaves the search to TransformLocalScaleProvider, and passes on its null if no live transform is
 * found.
 */
namespace Vantix.ValueProviders;

/// <summary>Finds an object's local scale.</summary>
public class Vector3_TransformLocalScale_ProviderMediator : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) => TransformLocalScaleProvider.Instantiate(obj);
}
