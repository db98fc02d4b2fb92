namespace Mosaikon;

// Laying out all pictures at once would stall the frame, so those far from the screen take turns over the next ones.
public sealed partial class PreviewButton
{
    const int FarPicturesPerFrame = 4;

    /// <summary>A depth of their own keeps the pictures from coming between the sprites, which share a draw call.</summary>
    static readonly Vector3 PicturePosition = new(0f, 0f, 0.3f);

    static (int Frame, int Count) farPictures;

    Puzzle? _puzzle;
    ArtworkData? awaitedPicture;

    bool IsNearScreen => MathF.Abs(Transform.Position.Y) < Background.Instance.Height / 2f + Gallery.VERTICAL_CELL_SIZE;

    protected override void OnLateUpdate()
    {
        if (awaitedPicture is not null && (IsNearScreen || TakeTurn())) ShowPicture(awaitedPicture);
    }

    static bool TakeTurn()
    {
        if (farPictures.Frame != Time.FrameCount) farPictures = (Time.FrameCount, 0);
        return farPictures.Count++ < FarPicturesPerFrame;
    }

    void RequestPicture(ArtworkData artwork)
    {
        if (artwork.isNeedShowUnlockAnimation) ShowPicture(artwork);
        else awaitedPicture = artwork;
    }

    void ShowPicture(ArtworkData artwork)
    {
        awaitedPicture = null;
        _puzzle = Spawn(TilePaths.Picture, PicturePosition).GetComponentInChildren<Puzzle>()!;
        _puzzle.Mesh = artwork.Mesh;
        _puzzle.Postprocess(Gallery.PUZZLE_PREVIEW_SIZE, null, createFrame: true);

        if (artwork.isNeedShowUnlockAnimation) PlayFirstAppearance(_puzzle);
        else _puzzle.Fill(isCalculated: false);
        artwork.isNeedShowUnlockAnimation = false;
    }
}
