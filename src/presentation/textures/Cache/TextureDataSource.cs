namespace Vantix.Presentation;

/// <summary>Where an image comes from: a web address, the resources, or a file.</summary>
public enum TextureDataSource { WWW = 1, Resources = 2, StreamingAssets = 3 }
