/*
 * Relays a native loader's answers, by texture handle, to the two callbacks that Init stores. The
 * callbacks are static, so instances share them: a later Init replaces both, and after Deinit an
 * answer is dropped.
 */
namespace Vantix.Presentation;

/// <summary>The front of a native image loader. There is none behind it: it finds no image, and nobody registers it.</summary>
public static class QxTextureManager
{
    public sealed class QxTextureLoader : ITextureLoader
    {
        static Action<nint, nint>? callbackTextureLoad;
        static Action<nint, nint>? callbackTextureFail;

        public static void OnTextureLoad(nint textureID, nint newTexturePointer) =>
            callbackTextureLoad?.Invoke(textureID, newTexturePointer);

        public static void OnTextureFail(nint textureID, nint newTexturePointer) =>
            callbackTextureFail?.Invoke(textureID, newTexturePointer);

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) =>
            (callbackTextureLoad, callbackTextureFail) = (callbackLoad, callbackFail);

        public void Deinit() => callbackTextureLoad = callbackTextureFail = null;

        /// <summary>
        /// The default has exist false, so TextureManager.LoadExternal stops here, before it asks
        /// for a load, and its callers fall back to a placeholder.
        /// </summary>
        public TextureManager.TextureInfo GetInfo(string imagePath) => default;
        public nint LoadTexture(string imagePath, bool doMipMaps) => 0;
        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => 0;
        public void ReleaseTexture(nint texturePointer) { }
    }
}
