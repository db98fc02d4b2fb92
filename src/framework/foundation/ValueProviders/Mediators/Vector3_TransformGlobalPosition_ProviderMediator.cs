/*
 * Leaves the search to TransformGlobalPositionProvider, and passes on its null if no live
 * transform is found.
 */
namespace Vantix.ValueProviders;

/// <summary>Finds an object's world position.</summary>
public class Vector3_TransformGlobalPosition_ProviderMediator : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) => TransformGlobalPositionProvider.Instantiate(obj);
}
