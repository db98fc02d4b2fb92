/*
 * Leaves the search to TransformLocalRotationProvider, and passes on its null if no live transform
 * is found.
 */
namespace Vantix.ValueProviders;

/// <summary>Finds an object's local rotation.</summary>
public class Quaternion_TransformLocalAngle_ProviderMediator : IValueProviderMediator
{
    public IValueObjProvider? GetProvider(object? obj) => TransformLocalRotationProvider.Instantiate(obj);
}
