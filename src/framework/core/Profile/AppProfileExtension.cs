namespace Vantix.Application;

/// <summary>The base of settings that a module adds to the application's profile.</summary>
[Serializable]
public abstract class AppProfileExtension;
