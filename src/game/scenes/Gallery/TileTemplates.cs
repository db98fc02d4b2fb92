/*
 * Registers a factory for each part of a gallery tile under its path, so the tile, its frames,
 * number, picture and labels are built separately. Factories whose component drives other objects
 * create those first, then hand it direct references. Sizes are set here, while showing the digits
 * is left to other code.
 */
using Mosaikon;
using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>A gallery tile, and everything that it may show.</summary>
static class TileTemplates
{
    const int FrameCorners = 12;
    const float FrameSize = 440f;
    const float FrameInnerRadius = 190f;
    /// <summary>
    /// The ring is 28 wide, and its outer radius stays just within 220, half of FrameSize.
    /// </summary>
    const float FrameOuterRadius = 218f;
    const float LockSize = 150f;
    const float BadgeSize = 84f;
    const int MaxDigits = 3;

    /// <summary>Keeps the corners of a square picture inside the round frame.</summary>
    const float ArtworkScale = 0.84f;

    /// <summary>The tile's fixed spacings set the digits about 48 units apart; the whole row is enlarged from there.</summary>
    const float NumberScale = 1.8f;

    /// <summary>
    /// Divided by the scale that Number applies to the whole row, so a digit of about 44 by 72 ends
    /// up 80 by 130.
    /// </summary>
    static readonly Vector2 DigitSize = new Vector2(80f, 130f) / NumberScale;

    public static void Register()
    {
        Template.Register(TilePaths.Tile, Tile);
        Template.Register(TilePaths.Frames, Frames);
        Template.Register(TilePaths.Number, Number);
        Template.Register(TilePaths.Picture, Artwork);
        Template.Register(TilePaths.Closed, () => Icon(Icons.Lock, Colors.FaintInk, LockSize).Named("Lock"));
        Template.Register(TilePaths.NewLabel, () => Badge("NewLabel", Icons.Plus));
        Template.Register(TilePaths.VideoLabel, () => Badge("VideoLabel", Icons.Play).With(new VideoLabel()));
        Template.Register(TilePaths.SocialLabel, () => Badge("SocialLabel", Icons.Check));
    }

    /// <summary>It makes no click of its own: most presses on a tile only begin a scroll.</summary>
    static SceneObject Tile()
    {
        var button = new ScaleButton { DisableSfx = true, PressScale = 0.97f };
        return Node("Tile")
            .With(new CircleCollider2D(), button, new PreviewButton { _button = button, artworkAppearScale = Curves.Pop });
    }

    static SceneObject Frames()
    {
        var frames = new PreviewFrames();
        // The second frame is turned by 180 / 12 = 15 degrees, half the 30 between corners, so its
        // corners fall midway between those of the first.
        return Group("Frames", Frame(0f).As(out frames._frame0), Frame(180f / FrameCorners).As(out frames._frame1)).With(frames);
    }

    static SceneObject Frame(float degrees)
    {
        var frame = Picture("gallery/frame", Colors.Bezel, FrameSize, FrameSize).As(out pxkSprite sprite);
        sprite.CurrentSprite!.CutToRing(FrameCorners, FrameInnerRadius, FrameOuterRadius);
        frame.Transform.LocalEulerAngles = new(0f, 0f, degrees);
        return frame;
    }

    static SceneObject Artwork()
    {
        var holder = new SceneObject("Artwork").WithChildren(new SceneObject("Picture").With(new Puzzle()));
        // Scaling the holder leaves the local scale of the puzzle's own object untouched.
        holder.Transform.LocalScale = new(ArtworkScale);
        return holder;
    }

    static SceneObject Number()
    {
        var row = new HorizontalLayout { ChildAlignment = Anchor.Center, ExpandsWidth = true };
        var number = Node("Number", Gallery.CELL_SIZE.X, DigitSize.Y)
            .WithChildren([.. Enumerable.Range(0, MaxDigits).Select(_ => Digit())]);
        number.Transform.LocalScale = new(NumberScale);
        // The digits must already be attached, and inactive ones included, or this array would
        // come out empty: every digit starts hidden.
        return number.With(row, new PreviewNumber
        {
            horizontalLayout = row,
            numberSprites = number.GetComponentsInChildren<pxkSprite>(includeInactive: true),
        });
    }

    static SceneObject Digit() => Picture("gallery/0", Colors.AccentInk, DigitSize.X, DigitSize.Y).Named("Digit").Hidden();

    /// <summary>
    /// The call needs its Ui prefix, because this method's name hides the imported one.
    /// </summary>
    static SceneObject Badge(string name, string icon) => Ui.Badge(icon, Buttons.Primary, BadgeSize).Named(name);
}
