using Newtonsoft.Json;

namespace Facetra;

/// <summary>The player's progress on one artwork. The names and the order of its members are the ".sav" format.</summary>
public sealed class ArtworkStateData : Serializable<ArtworkStateData>
{
    public string? name;

    /// <summary>How far each piece is filled, from 0 to 1, in the order of the mesh's triangles.</summary>
    [JsonProperty(ItemConverterType = typeof(RoundTripFloatConverter))]
    public float[] Progress = [];

    public bool Edited;
    public List<int> History = [];
    public bool Unlocked;
    public bool isNew;
    public bool isAvailable;
    public bool isComplete;

    /// <summary>A replay is as hard as the match that solved it.</summary>
    public bool isHardArtwork;

    public int attemptsCount;

    public bool IsOpen { get => Unlocked; set => Unlocked = value; }
    public bool IsNew { get => isNew; set => isNew = value; }
    public bool IsAvailable { get => isAvailable; set => isAvailable = value; }
    public bool IsComplete { get => isComplete; set => isComplete = value; }
    public bool IsHardArtwork { get => isHardArtwork; set => isHardArtwork = value; }
    public int AttemptsCount { get => attemptsCount; set => attemptsCount = value; }

    protected override bool MustOutlastPowerCut => isComplete;

    /// <summary>A record with no piece placed. It is not saved.</summary>
    public static ArtworkStateData Create(ArtworkData artwork) =>
        new() { name = artwork.Name, Progress = new float[artwork.MeshExist ? artwork.Mesh.Triangles.Length / 3 : 0] };

    /// <summary>Reads a catalogue artwork's document, which is made first when missing. Null when it can't be read.</summary>
    public static ArtworkStateData? Load(string name)
    {
        if (!IsExists(name) && ArtworksLibrary.Instance.GetArtworkByName(name) is { } artwork) Create(artwork).Save(name);
        return Read(name);
    }

    public bool Save() => Save(name);
}
