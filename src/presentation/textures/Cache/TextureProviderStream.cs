/*
 * Leaves reading and decoding to TextureHelper, with Finish as the callback of a background load.
 */
namespace Vantix.Presentation;

/// <summary>A texture from a file, read by the <see cref="TextureHelper"/>.</summary>
public sealed class TextureProviderStream(string url) : TextureProvider(url)
{
    string loadingKey = "";

    public override Texture2D? Load(string path, TextureFormat format, bool mipmaps) =>
        LoadAtOnce(() => TextureHelper.Instance.LoadImageToTexture(path, mipmaps, format));

    protected override void StartLoading(string path, TextureFormat format, bool mipmaps) =>
        loadingKey = TextureHelper.Instance.LoadImageToTextureAsync(path, Finish, mipmaps, format);

    /// <summary>
    /// The base class calls this only while a load is in progress, so the key belongs to that load.
    /// </summary>
    protected override void StopLoading() => TextureHelper.Instance.CancelLoadAsync(loadingKey);
}
