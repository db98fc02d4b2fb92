/*
 * Leaves the search to TransformLocalPositionProvider, and passes on its null if no live transform
 * is found.
 */
namespace Vantix.ValueProviders;

/// <summary>Finds an object's local position.</summary>
public class Vector3_TransformLocalPosition_ProviderMediator : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) => TransformLocalPositionProvider.Instantiate(obj);
}
