using Modules.General;

namespace Vantix.Presentation;

/// <summary>Holds the texture of one path. Requests during a load wait for it, and a failed load can be tried again.</summary>
public abstract class TextureProvider(string url)
{
    readonly CallbackCache<Texture2D?> callbacks = new();
    TextureState state;

    public Texture2D? Texture { get; private set; }

    /// <summary>False again if someone has destroyed the texture.</summary>
    public bool IsLoaded => state == TextureState.Loaded && Texture.IsAlive();

    public bool InProgress => state == TextureState.Loading;

    /// <summary>Null for a failure. It overtakes a running load, and answers those who wait for that.</summary>
    public abstract Texture2D? Load(string path, TextureFormat format, bool mipmaps);

    /// <summary>The callback gets null for a failure, and nothing at all if the texture is unloaded first.</summary>
    public virtual void LoadAsync(string path, TextureFormat format, bool mipmaps, Action<Texture2D?>? callback)
    {
        if (IsLoaded)
        {
            callback?.Invoke(Texture);
            return;
        }

        callbacks.AddCallback(url, callback);
        if (InProgress) return;

        state = TextureState.Loading;
        StartLoading(path, format, mipmaps);
    }

    public virtual void UnloadTexture()
    {
        if (InProgress) StopLoading();
        if (IsLoaded) Free(Texture!);
        callbacks.RemoveAll(url);
        (Texture, state) = (null, TextureState.NotLoaded);
    }

    /// <summary>Ends in <see cref="Finish"/>, now or later, unless it is stopped.</summary>
    protected abstract void StartLoading(string path, TextureFormat format, bool mipmaps);

    protected abstract void StopLoading();
    protected virtual void Free(Texture2D texture) => texture.DestroyImmediately();

    protected Texture2D? LoadAtOnce(Func<Texture2D?> load)
    {
        if (InProgress) StopLoading();
        if (!IsLoaded) Finish(load());
        return Texture;
    }

    protected void Finish(Texture2D? result)
    {
        (Texture, state) = (result, result is null ? TextureState.NotLoaded : TextureState.Loaded);
        callbacks.Call(url, result);
    }
}
