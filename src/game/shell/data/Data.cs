namespace Mosaikon;

/// <summary>What the gameplay screen is given to play.</summary>
public sealed class Data
{
    public ArtworkData ArtworkData { get; set; } = null!;
    public ArtworkStateData ArtworkStateData { get; set; } = null!;

    /// <summary>Zero outside the tutorial.</summary>
    public Vector3 tutorialStartRotation;

    /// <summary>A replay, which raises no completion counter.</summary>
    public bool isRestarted;
}
