using Modules.General;

namespace Vantix.Presentation;

/// <summary>Loads an image into a texture of a given format, while the caller waits.</summary>
public sealed class TextureHelper : SingletonComponent<TextureHelper>
{
    /// <summary>The loads that a native decoder is working on, by key. Without such a decoder there are none.</summary>
    public readonly Dictionary<string, AsyncRequest> requests = [];

    public sealed record AsyncRequest(Action<Texture2D?>? callback, bool doMipMaps, TextureFormat textureFormat, string path);

    /// <summary>A native decoder's answer.</summary>
    public sealed class AsyncResult
    {
        public long texturePtr;
        public int width;
        public int height;
        public string? loadKey;
    }

    /// <summary>Made whenever it is missing.</summary>
    public static new TextureHelper Instance => InstanceIfExist ?? Create();

    /// <summary>A native decoder's number for a format.</summary>
    public static int TextureFormatToInternal(TextureFormat format) => format switch
    {
        TextureFormat.Alpha8 => 16,
        TextureFormat.RGB565 => 8,
        _ => 0,
    };

    /// <summary>Takes an address or a file's path. The 32-bit formats come premultiplied. Null for a failure.</summary>
    public Texture2D? LoadImageToTexture(string imagePath, bool doMipMaps, TextureFormat curFormat)
    {
        var address = imagePath.Contains("://") ? imagePath : PathUtils.AppendWwwFilePrefix(imagePath);
        using var request = WebRequest.Get(address).Block();
        if (Decode(request, curFormat, doMipMaps, out var error) is not { } texture)
        {
            CustomDebug.LogError($"File <{imagePath}> load error :: {error}");
            return null;
        }

        if (curFormat is TextureFormat.RGBA32 or TextureFormat.ARGB32) texture.Premultiply();
        return texture;
    }

    /// <summary>Calls back before it returns, so its load key is empty: there is nothing left to cancel.</summary>
    public string LoadImageToTextureAsync(string imagePath, Action<Texture2D?>? callback, bool doMipMaps, TextureFormat curFormat)
    {
        var texture = LoadImageToTexture(imagePath, doMipMaps, curFormat);
        callback?.Invoke(texture);
        return "";
    }

    public void CancelLoadAsync(string loadKey) => requests.Remove(loadKey);

    /// <summary>Nothing is held here for a loaded texture: it is its caller's to destroy.</summary>
    public void UnloadTexture(Texture2D? texture) { }

    public void UnloadTexture(pxkSpriteFromTexture? spriteFromTexture)
    {
        if (!spriteFromTexture.IsAlive()) return;

        spriteFromTexture.Clear();
        TextureManager.UnloadTexture(spriteFromTexture.texture as Texture2D);
        spriteFromTexture.texture = null;
    }

    public void Native_AsyncLoadCallback(string JSON_loadResult)
    {
        if (Jsonette.Json.Deserialize<AsyncResult>(JSON_loadResult) is { texturePtr: not 0, loadKey: { } key })
            requests.GetValueOrDefault(key)?.callback?.Invoke(null);
    }

    /// <summary>The image that a finished request brought, or else why there is none.</summary>
    internal static Texture2D? Decode(WebRequest request, TextureFormat format, bool mipmaps, out string? error)
    {
        var texture = new Texture2D(1, 1) { Format = format, HasMipmaps = mipmaps };
        error = request.Error ?? (ImageCodec.TryDecodeInto(texture, request.Bytes) ? null : "It is no image, or is damaged.");
        return error is null ? texture : null;
    }

    static TextureHelper Create()
    {
        var owner = new SceneObject(nameof(TextureHelper));
        owner.KeepAcrossScenes();
        return owner.AddComponent<TextureHelper>();
    }
}
