/*
 * Leaves the search to TransformGlobalRotationProvider, and passes on its null if no live
 * transform is found.
 */
namespace Vantix.ValueProviders;

/// <summary>Finds an object's world rotation.</summary>
public class Quaternion_TransformGlobalAngle_ProviderMediator : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) => TransformGlobalRotationProvider.Instantiate(obj);
}
