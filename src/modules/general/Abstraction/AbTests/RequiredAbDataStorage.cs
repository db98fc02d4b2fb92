namespace Modules.General.Abstraction;

/// <summary>The A/B data classes that the application needs, by their assembly-qualified names.</summary>
public sealed class RequiredAbDataStorage : AssetSingleton<RequiredAbDataStorage>
{
    public List<string> requiredAbDataClasses = [];

    public void AddTestData(Type type) => requiredAbDataClasses.AddExclusive(type.AssemblyQualifiedName!);
    public void RemoveTestData(Type type) => requiredAbDataClasses.Remove(type.AssemblyQualifiedName!);

    /// <summary>A name that means nothing any more gives a null entry.</summary>
    public List<Type?> GetAllTestDataTypes() => requiredAbDataClasses.ConvertAll(Type.GetType);
}
