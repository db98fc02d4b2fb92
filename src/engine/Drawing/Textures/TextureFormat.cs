namespace Facetra.Engine;

/// <summary>What a texture keeps of a pixel. In memory, every format takes four bytes.</summary>
public enum TextureFormat { RGBA32, ARGB32, RGB24, RGB565, Alpha8 }
