/*
 * Sets a tile up for an artwork and answers taps on it. Create makes the tile, and SetArtworkData
 * then stores the data and picks the contents; until that call a tap does nothing. A tap either
 * switches to the gameplay and saves the scroll position, or tells how many completions are
 * missing. The data and the lock flag are shared with the code for the unlock animation and the
 * badges.
 */
using System.Globalization;
using Kvor;
using Modules.General;
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>One artwork's tile: its picture once it is complete, its number while it is open, and a lock before that.</summary>
public sealed partial class PreviewButton : Component
{
    const string Whoosh = "Audio/SFX/whoosh";
    const float WhooshVolume = 2f;

    /// <summary>Behind the contents of all tiles, so that all frames are drawn in one go.</summary>
    static readonly Vector3 FramesPosition = new(0f, 0f, 0.6f);

    internal Button _button = null!;

    int artworksCountTounlock;
    bool _isLocked;
    PreviewNumber? previewNumber;
    pxkSprite? lockedSprite;
    Data? _data;
    PopupMessage? _popupMessage;

    public enum Result { Started = 4 }

    public static event Action? OnSwitchToGameplay;

    public event Action<Result>? TriedToStart;

    public PreviewFrames? Frames { get; private set; }

    /// <summary>These kinds once asked the player for a favour before they opened.</summary>
    static bool AsksFavour(ArtworkData artwork) => artwork.Type is ArtworkType.Subscribe or ArtworkType.Video or ArtworkType.Like;

    public static PreviewButton Create(Transform parent) => Template.Load(TilePaths.Tile).Instantiate<PreviewButton>(parent);

    /// <param name="index">The tile's place in the gallery, from 0.</param>
    /// <param name="artworksToUnlock">The completion count that opens its pack.</param>
    public void SetArtworkData(ArtworkData artwork, int spriteSet, int index, bool isNew, bool isLocked, int artworksToUnlock)
    {
        var state = artwork.CachedStateData;
        // Counted from 1, as this is the number the tile shows: index 0 becomes 1.
        artwork.indexInGallery = index + 1;
        _data = new() { ArtworkData = artwork, ArtworkStateData = state };
        (Name, _isLocked, artworksCountTounlock) = (artwork.Name, isLocked, artworksToUnlock);

        SceneObject.Rect.Size = Gallery.CELL_SIZE;
        ((CircleCollider2D)_button.Collider).Radius = Gallery.CELL_SIZE.X / 2f;
        // Spawned once, even if the tile is given data again.
        Frames ??= Spawn(TilePaths.Frames, FramesPosition).GetComponent<PreviewFrames>();

        // Completion wins over the lock: a finished artwork shows its picture even in a locked
        // pack, and an open one its number. The picture itself may come some frames later, when
        // OnLateUpdate gives it a turn.
        if (state.isComplete) RequestPicture(artwork);
        else if (!isLocked || state.IsOpen) ShowNumber(artwork);
        else lockedSprite = Spawn(TilePaths.Closed).GetComponent<pxkSprite>();
        // Comes last, as it reads the data and the lock flag set above.
        UpdateData(false, true);
    }

    /// <summary>The tile's height in the list, counted from its top.</summary>
    public float GetScrollPositionY()
    {
        // The tile needs a parent here. A tile at -300 in a grid at 100 that is 2000 high gives
        // -300 + 100 + 1000 = 800.
        var grid = Transform.Parent!.SceneObject.Rect;
        return SceneObject.Rect.AnchoredPosition.Y + grid.AnchoredPosition.Y + grid.Size.Y / 2f;
    }

    protected override void OnCreate()
    {
        _button.OnPressed += (_, _) => OnTap();
        // Both events are static and would hold on to a destroyed tile, so each handler added here
        // must be removed in OnDestroy.
        Gallery.OnTransitionStart += DestroyIdleEffect;
        Settings.OnSettingsOpen += DestroyGalleryEffect;
    }

    protected override void OnDestroy()
    {
        Gallery.OnTransitionStart -= DestroyIdleEffect;
        Settings.OnSettingsOpen -= DestroyGalleryEffect;
    }

    SceneObject Spawn(string path, Vector3 position = default)
    {
        var part = Template.Load(path).Instantiate(Transform);
        part.Transform.LocalPosition = position;
        return part;
    }

    void ShowNumber(ArtworkData artwork)
    {
        lockedSprite?.SceneObject.Destroy();
        CreateNumber().SetNumber(artwork.indexInGallery);
    }

    PreviewNumber CreateNumber() => previewNumber = Spawn(TilePaths.Number).GetComponent<PreviewNumber>()!;

    void OnTap()
    {
        if (_data is null) return;

        SoundManager.Instance.PlaySfx(Whoosh, volume: WhooshVolume);
        // An artwork that is open by itself can be played even while its pack is locked.
        if (!_isLocked || _data.ArtworkStateData.IsOpen || ComponentBase.CheatController.CheatBuid) StartPuzzle(_data);
        else TellHowManyAreMissing();
    }

    void StartPuzzle(Data data)
    {
        Game.Instance.ActiveTouch = false; // The gameplay screen turns it back on.
        // Listeners hear of the start before the switch. Kinds that ask a favour start as well,
        // but without this event.
        if (!AsksFavour(data.ArtworkData)) TriedToStart?.Invoke(Result.Started);

        Frames?.Rotate(pressed: true);
        OnSwitchToGameplay?.Invoke();
        Gameplay.Switch(SceneObject.Scene, data);
        CustomPrefs.SetFloat(Gallery.LAST_POSITION_KEY, GetScrollPositionY());
    }

    void TellHowManyAreMissing()
    {
        // While the last popup lives, further taps make their sound but open no second one.
        if (_popupMessage.IsAlive()) return;

        // With 20 needed and 13 complete, 7 is put into the text.
        var missing = artworksCountTounlock - Facetra.StatisticsManager.Instance.NotBundleArtworksCompleteCount;
        var text = LocalizationCatalog.Instance.GetText("Gallery.LockedPack");
        _popupMessage = PopupMessage.Create(string.Format(CultureInfo.InvariantCulture, text, missing), Transform.Root);
    }
}
