namespace Vantix.Presentation;

/// <summary>How far a provider is with its texture.</summary>
public enum TextureState { NotLoaded, Loading, Loaded }
