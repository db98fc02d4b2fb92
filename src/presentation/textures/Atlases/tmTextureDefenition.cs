namespace Vantix.Presentation;

/// <summary>One texture's place in an atlas.</summary>
public sealed class tmTextureDefenition
{
    public string textureName = "";
    public string textureGuid = "";
    public string assetGuid = "";
    public ulong originalTimestamp;
    public ulong platformTimestamp;
    public Rect uv;

    /// <summary>A correction: its centre moves <see cref="uv"/>, and its size grows it.</summary>
    public Rect offset;

    public Rect EffectiveRect => new(uv.Min + offset.Min, uv.Size + offset.Size);

    public tmTextureDefenition Copy() => (tmTextureDefenition)MemberwiseClone();
}
