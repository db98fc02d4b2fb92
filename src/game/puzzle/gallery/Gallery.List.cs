/*
 * Builds the scrolling list from the artwork library and works out how tall it is.
 * InitializeScrolls is the way in: it empties the old list, has InitializeScrollView create the
 * caption and the packs in order of their keys, and then puts the page in its waiting place.
 * CreatePack adds to _buttons, packHeaders and gridLayoutGroups, and the height is computed from
 * the last two, so UpdateScrollSize must come after the packs. Packs due to open are queued in
 * unlockingPackInfos for the unlocking routine.
 */
using Modules.General;

namespace Mosaikon;

// The list: a caption, then a header and a grid of tiles for each pack.
public sealed partial class Gallery
{
    /// <summary>The scroll position of the tile that last started a puzzle.</summary>
    public const string LAST_POSITION_KEY = "last_position_keys";

    public const float VERTICAL_CELL_SIZE = 450f;
    public const float HeaderHeight = 185f;

    const int Columns = 2;
    const float TopOffset = 10f;
    const float BottomOffset = 10f;
    const float CaptionAllowance = 100f;

    public static readonly Vector2 CELL_SIZE = new(VERTICAL_CELL_SIZE);
    /// <summary>
    /// 350 by 350. Static fields are initialized in the order they are written, so this must stay
    /// below CELL_SIZE.
    /// </summary>
    public static readonly Vector2 PUZZLE_PREVIEW_SIZE = CELL_SIZE - new Vector2(100f);

    static readonly Padding HeaderPadding = new(Top: 90f, Bottom: 50f);
    static readonly Vector3 InFrontOfGrid = -Vector3.UnitZ;

    readonly List<PreviewButton> _buttons = [];
    readonly List<PackCaption> packHeaders = [];
    readonly List<GridLayout> gridLayoutGroups = [];
    Vector2 scrollSize;

    UiRect Content => _myWorksScrollView.Content;

    public void UpdateButtons()
    {
        foreach (var tile in _buttons)
            if (tile.IsAlive()) tile.UpdateData(false, true);
    }

    /// <summary>
    /// Rounds up grid by grid, since a pack never shares a row with the next: two packs of 3 tiles
    /// take 2 + 2 = 4 rows, not 3. Passing true does not return to the top; it jumps to the
    /// position saved under LAST_POSITION_KEY.
    /// </summary>
    public void UpdateScrollSize(bool isNeedResetScrollPosition)
    {
        var rows = gridLayoutGroups.Sum(grid => (grid.Transform.Children.Length + Columns - 1) / Columns);
        SetScrollViewMetrics(rows, TopOffset, BottomOffset, isNeedResetScrollPosition);
    }

    /// <summary>
    /// Safe to repeat only in this order: the old page drop is undone before InitializePages
    /// applies it again, and _buttons is emptied first because its count numbers the new tiles.
    /// </summary>
    void InitializeScrolls()
    {
        _buttons.Clear();
        UndoPagePlacement();
        InitializeScrollView(_myWorksScrollView);
        _buttonsToRotate.EnsureCapacity(_buttons.Count); // It is filled in mid-scroll, when nothing should be allocated.
        InitializePages();
        LayoutGroup.ArrangeAll(); // From their first frame, tiles must know whether they are in view.
    }

    void InitializeScrollView(ScrollView scrollView)
    {
        scrollView.Content.DestroyChildren();
        gridLayoutGroups.Clear();
        packHeaders.Clear();
        unlockingPackInfos.Clear();

        ShapeHeader(CategoryCaptionContainer.Create(scrollView.Content), "Header");
        var packs = ArtworksLibrary.Instance.ArtworksByPackDict;
        for (var key = 0; key < packs.Count; key++)
            if (packs.TryGetValue(key, out var artworks)) CreatePack(key, artworks);

        if (unlockingPackInfos.Count > 0) StartOpeningPacks();
        UpdateScrollSize(isNeedResetScrollPosition: true);
    }

    /// <summary>
    /// Take pack 2 with 10 needed. At 7 complete it is locked and reads "7/10". At 10 complete with
    /// LastOpenIndex still 1 it is built locked but queued for unlocking. Once LastOpenIndex is 2
    /// it is built open. Pack 0 is never locked and has no header.
    /// </summary>
    void CreatePack(int key, List<ArtworkData> artworks)
    {
        var completed = Facetra.StatisticsManager.Instance.NotBundleArtworksCompleteCount;
        var needed = ArtworksLibrary.Instance.ArtworksCountForUnlockPack.GetValueOrDefault(key);

        // A pack that has only just opened is built locked too, and then unlocked before the player's eyes.
        var isLocked = key > 0 && (needed > completed || key > LastOpenIndex);
        var unlockingPackInfo = isLocked && needed <= completed ? new UnlockingPackInfo() : null;
        if (unlockingPackInfo is not null) unlockingPackInfos.Add(unlockingPackInfo);

        if (key > 0)
        {
            var header = CreatePackHeader(Content, FormattableString.Invariant($"{(isLocked ? completed : needed)}/{needed}"));
            unlockingPackInfo?.packCaption = header;
        }
        // An empty pack keeps its header but gets no grid. If it is queued, it stays queued
        // without tiles, so LastOpenIndex still advances past it.
        if (artworks.Count == 0) return;

        var grid = CreateRaw();
        foreach (var artwork in artworks.Where(artwork => artwork.CachedStateData.isAvailable))
        {
            // The count is read before CreateButton adds the tile, so it equals the tile's place
            // in _buttons. Completed artworks stay open even in a locked pack.
            var tile = CreateButton(grid, artwork, _buttons.Count, isLocked && !artwork.CachedStateData.isComplete, needed);
            unlockingPackInfo?.packButtons.Add(tile);
        }
    }

    PackCaption CreatePackHeader(Transform parent, string text)
    {
        var header = PackCaption.Create(parent);
        ShapeHeader(header, "PackHeader");
        header.SetHeader(text);
        packHeaders.Add(header);
        return header;
    }

    static void ShapeHeader(Component header, string name)
    {
        header.Name = name;
        header.GetComponent<HorizontalLayout>()!.Padding = HeaderPadding;
    }

    Transform CreateRaw()
    {
        var grid = new GridLayout { CellSize = CELL_SIZE, Columns = Columns, ChildAlignment = Anchor.Center };
        grid.FitsWidth = grid.FitsHeight = true;
        Ui.Node("Raw").With(grid).Transform.SetParent(Content, keepWorldPlacement: false);
        gridLayoutGroups.Add(grid);
        return grid.Transform;
    }

    PreviewButton CreateButton(Transform parent, ArtworkData artwork, int galleryIndex, bool isLocked, int artworksToUnlock)
    {
        var tile = PreviewButton.Create(parent);
        tile.SetArtworkData(artwork, 0, galleryIndex, false, isLocked, artworksToUnlock);
        tile.Transform.LocalPosition = InFrontOfGrid;
        _buttons.Add(tile);
        return tile;
    }

    void SetScrollViewMetrics(int rows, float topOffset, float bottomOffset, bool restorePosition)
    {
        Page.OffsetMax = Page.OffsetMax with { Y = topOffset };

        var tilesHeight = MathF.Max(VERTICAL_CELL_SIZE * rows + bottomOffset, 0f);
        // With 3 rows, 2 headers and a bottom offset of 10: 1350 + 10 + 100 + 370 = 1830.
        // scrollSize must be set before the jump, because ContentPositionFor reads it.
        Content.Size = scrollSize = new(0f, tilesHeight + CaptionAllowance + HeaderHeight * packHeaders.Count);
        if (restorePosition) _myWorksScrollView.JumpTo(ContentPositionFor(CustomPrefs.GetFloat(LAST_POSITION_KEY)));
    }

    /// <summary>Where the content stands when a tile at that scroll position is in the middle of the view.</summary>
    Vector2 ContentPositionFor(float scrollPositionY) => new Vector2(0f, -scrollPositionY) - scrollSize / 2f;
}
