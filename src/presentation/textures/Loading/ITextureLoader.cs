namespace Vantix.Presentation;

/// <summary>Decodes images outside the engine, and hands them over by <see cref="Texture2D.Handle"/>.</summary>
public interface ITextureLoader
{
    /// <summary>Each callback takes a background load's handle and that of its result. Any thread may call them.</summary>
    void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail);

    TextureManager.TextureInfo GetInfo(string imagePath);

    /// <summary>0 for a failure.</summary>
    nint LoadTexture(string imagePath, bool doMipMaps);

    nint LoadTextureAsync(string imagePath, bool doMipMaps);
    void ReleaseTexture(nint texturePointer);
    void Deinit();
}
