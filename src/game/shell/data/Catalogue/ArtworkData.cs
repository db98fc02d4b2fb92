using System.Diagnostics.CodeAnalysis;

namespace Facetra;

/// <summary>A picture to solve, from the catalogue or from a photo, with the player's progress on it.</summary>
public sealed class ArtworkData
{
    public const int VIDEO_BUFFER_SIZE = 60;
    const string MeshFolder = "Artworks/";

    /// <summary>Its tile celebrates the completion the next time that the gallery shows it.</summary>
    public bool isNeedShowUnlockAnimation;

    /// <summary>The link that a <see cref="ArtworkType.Subscribe"/> or <see cref="ArtworkType.Like"/> tile opens.</summary>
    public string openURL = "";

    /// <summary>The number on its tile, from 1.</summary>
    public int indexInGallery;

    readonly bool isBaked;
    Mesh? _mesh;
    ArtworkStateData? cachedStateData;

    public ArtworkData() { }

    /// <summary>One of the game's own artworks. Its mesh is read when it is first needed.</summary>
    public ArtworkData(string name) => (Name, isBaked) = (name, true);

    /// <summary>The artwork's identity, which also names its state document.</summary>
    public string Name { get; set; } = "";

    public Mesh? Mesh
    {
        get => _mesh ??= isBaked ? Resources.Load<Mesh>(MeshFolder + Name) : null;
        set
        {
            _mesh = value;
            if (value is not null) Name = value.Name;
        }
    }

    [MemberNotNullWhen(true, nameof(Mesh))]
    public bool MeshExist => Mesh.IsAlive();

    public bool IsAvailableOnStart { get; set; }
    public int Category { get; set; }
    public ArtworkType Type { get; set; } = ArtworkType.Regular;
    public int Cost { get; set => field = Math.Max(value, 0); }

    /// <summary>The picture is laid out without its frame.</summary>
    public bool HardMode { get; set; }

    /// <summary>The name of its themed pack, or empty.</summary>
    public string Bundle { get; set; } = "";

    /// <summary>Never: the artworks of themed packs count towards opening the next pack like all others.</summary>
    public bool IsPartOfBundle => false;

    public long UnlockDate { get; set; }
    public int RepeatCount { get; set; } = 1;

    public string SocialSlot
    {
        get;
        set
        {
            field = value;
            if (!string.IsNullOrEmpty(value)) (Type, Cost) = (ArtworkType.Free, 0);
        }
    } = "";

    /// <summary>The player's progress. Setting it saves nothing.</summary>
    [AllowNull]
    public ArtworkStateData CachedStateData
    {
        get => cachedStateData ??= ReadState() ?? StartState();
        set => cachedStateData = value;
    }

    /// <summary>A photo always starts afresh, even when an earlier one left a document under the same name.</summary>
    ArtworkStateData? ReadState()
    {
        var state = isBaked ? ArtworkStateData.Read(Name) : null;
        state?.name = Name; // Whatever the document claims, it is saved back to where it came from.
        return state;
    }

    /// <summary>Takes its availability from here, or an artwork whose document was lost would vanish from the gallery.</summary>
    ArtworkStateData StartState()
    {
        var state = ArtworkStateData.Create(this);
        state.isAvailable = IsAvailableOnStart;
        state.Save();
        return state;
    }
}
