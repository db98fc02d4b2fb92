namespace Vantix.Helpers;

/// <summary>Loads settings assets.</summary>
public static class AssetObjectHelper
{
    /// <summary>A running game can't create an asset, so a missing one is an error.</summary>
    public static T LoadOrCreate<T>(string folder, string fileName) where T : Asset
    {
        var path = $"{folder}/{fileName}";
        var asset = Resources.Load<T>(path) ?? throw new FileNotFoundException($"{typeof(T).FullName} not found at {path}");
        Log.Info($"An instance of {typeof(T).FullName} was loaded.");
        return asset;
    }
}
