namespace Kvor;

/// <summary>The core object, as the registry knows it.</summary>
public interface IGameManager
{
    Dictionary<string, object> GetGlobalParameters(params object?[] parameters);
}
