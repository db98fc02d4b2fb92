namespace Mosaikon;

/// <summary>The badge of an artwork that a video would open.</summary>
public sealed class VideoLabel : Component
{
    public bool Locked { get; private set; }

    public void SetCounter(int total, ArtworkData artworkData)
    {
        Locked = artworkData.CachedStateData.IsOpen;
        SceneObject.SetActive(!Locked);
    }
}
