namespace Vantix.Presentation;

/// <summary>A density that collections can have a variant for.</summary>
public sealed record pxkAssetPlatform(string name, float scale);
