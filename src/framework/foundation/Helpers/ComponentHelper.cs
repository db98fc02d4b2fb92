namespace Vantix.Helpers;

/// <summary>Finds a component from whatever stands for it: itself, its object, or another component of that object.</summary>
public static class ComponentHelper
{
    public static T? GetComponent<T>(object? obj) where T : class => obj switch
    {
        T itself => itself,
        SceneObject owner => owner.GetComponent<T>(),
        Component sibling => sibling.GetComponent<T>(),
        _ => null,
    };

    public static T? GetComponentInterface<T>(object? obj) where T : class => GetComponent<T>(obj);
}
