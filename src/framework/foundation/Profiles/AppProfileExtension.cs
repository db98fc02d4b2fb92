/// <summary>The base of settings that a module adds to a store's profile.</summary>
public abstract class AppProfileExtension : Vantix.Application.AppProfileExtension;
