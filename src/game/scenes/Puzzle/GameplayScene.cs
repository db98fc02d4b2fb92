/*
 * Builds the tree of a match and wires it to the Gameplay component. Build evaluates the parts
 * from top to bottom, and some lean on earlier ones: Sphere reads the Belt and the Puzzle that the
 * lines above it store in Gameplay. Later parts also lie over earlier ones, with sorting orders
 * where depth would upset that. Many parts start hidden, transparent or disabled, and wait for the
 * match to bring them up.
 */
using Mosaikon;
using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The scene of a match: the sphere in the middle, a hint above it and help below. All of it takes a drag.</summary>
static class GameplayScene
{
    /// <summary>The pieces reach far towards the viewer, so what lies over them needs an order of its own.</summary>
    public const int OverPieces = 20;

    /// <summary>So that the flash lights the burst from behind, and does not hide it.</summary>
    const int BehindPieces = -20;

    /// <summary>
    /// Offsets from the middle of the screen, up being positive. The bar, the sign and the buttons
    /// lie close together, from -620 to -760, so they are not meant to be shown all at once.
    /// </summary>
    const float HintHeight = 720f;
    const float HintLineSpacing = 82f;
    const float BarHeight = -620f;
    const float ButtonHeight = -760f;
    const float SignHeight = -730f;

    static readonly Vector2 SignSize = new(240f, 240f);

    /// <summary>
    /// Keep Flash, Frame, Belt and Sphere in this order: moving Sphere above Frame or Belt would
    /// give the sphere a null puzzle or belt, as both are read from Gameplay when Sphere runs.
    /// </summary>
    public static SceneObject Build() => Screen<Gameplay>(gameplay =>
    {
        gameplay.hideSphereCurve = SphereFeel.Leave;
        gameplay.animationCurveForHelp = SphereFeel.Skip;
        gameplay.fuseCurve = SphereFeel.Thump;
        return
        [
            Flash().As(out gameplay.Flasher),
            Node("Frame", Puzzle.ReferenceSide, Puzzle.ReferenceSide).As(out gameplay.Frame)
                .WithChildren(FlatPicture().As(out gameplay.Puzzle)),
            Node("Belt").With(gameplay.Belt = new() { Radius = Background.LayoutSize.Length() }),
            Sphere(gameplay).As(out gameplay.sphereObject),
            Fringe(gameplay),
            Controls(gameplay).With(new Canvas { SortingOrder = OverPieces }),
        ];
    });

    /// <summary>
    /// The hint, the twist note and the announcements share one spot, and so do Help and Skip, so
    /// only one of each should show at a time. The caller puts the whole group on a canvas at
    /// OverPieces, which lifts it above the pieces.
    /// </summary>
    static SceneObject Controls(Gameplay gameplay) => Stretched("Controls",
        Hint().As(out gameplay.magicCloudMultiplyLocalized).At(0f, HintHeight),
        TwistNote(gameplay).At(0f, HintHeight),
        Node("Announcements").As(out gameplay.announcerRoot).At(0f, HintHeight),
        Picture("hints/turn-360", Colors.AccentInk, SignSize.X, SignSize.Y).Named("Sprite360")
            .As(out gameplay.Sprite_360).Transparent().At(0f, SignHeight),
        ProgressBar("ClosenessBar").As(out gameplay.completeProgressBar).At(0f, BarHeight).Hidden(),
        PillButton("HelpButton", "Gameplay.Help", Buttons.Primary)
            .As(out gameplay.HelpButton).As(out gameplay.HelpButtonSprite).At(0f, ButtonHeight).Hidden(),
        PillButton("SkipButton", "Gameplay.Skip", Buttons.Primary)
            .As(out gameplay.SkipButton).As(out gameplay.SkipButtonSprite).At(0f, ButtonHeight).Hidden(),
        Corner(Anchor.TopLeft, IconButton("BackButton", Icons.Back))
            .As(out gameplay.BackButton).As(out gameplay.backButton).Hidden());

    /// <summary>
    /// Needs gameplay.Belt and gameplay.Puzzle to be set already.
    /// </summary>
    static SceneObject Sphere(Gameplay gameplay)
    {
        // Pieces and target are made first because several components below need their transforms
        // before the tree is put together.
        var (pieces, target) = (new SceneObject("Pieces"), new SceneObject("Target"));
        (gameplay.sphereTransform, gameplay.targetTransform) = (pieces.Transform, target.Transform);
        // Only the pieces go under Fit. The target is its sibling, so what SphereFit does to the
        // Fit object does not reach it.
        var fit = new SceneObject("Fit").With(new SphereFit(pieces.Transform)).WithChildren(pieces);
        var sphere = new SphereObject
        {
            transformGesture = new() { Kinds = TransformKinds.Translation },
            sphereTransform = pieces.Transform,
            targetRotationtransform = target.Transform,
            belt = gameplay.Belt,
            puzzle = gameplay.Puzzle,
            animationCurve = SphereFeel.Glide,
            autocompleteAnimationCurve = SphereFeel.LastTurn,
        };
        // The stretched rectangle carries the collider, so a drag can begin beside the sphere too.
        // The gesture is added as a component and is also the very instance that the sphere holds.
        return Stretched("Sphere", fit, target.With(new TwistFollower { sphere = pieces.Transform }))
            .With(new RectCollider2D(), sphere.transformGesture, sphere);
    }

    /// <summary>
    /// The gesture target refers to the same touch, tap and collider instances that are added to
    /// the object. The Artwork layer is one that the result screen's capture camera draws.
    /// </summary>
    static SceneObject FlatPicture()
    {
        var zoom = new TransformGestureTarget
        {
            Touch = new(),
            Tap = new(),
            Collider = new BoxCollider2D { Size = Gameplay.PUZZLE_REF_SIZE },
        };
        return new SceneObject("Picture")
            .With(zoom.Touch, zoom.Tap, zoom.Collider, zoom, new Puzzle { GestureTarget = zoom })
            .OnLayer(Layers.Artwork)
            .Hidden();
    }

    /// <summary>
    /// The camera sees only the layer of the pieces. Camera, view and effect all start switched
    /// off, and the effect shares the camera with the view, so rawImage has to be assigned before
    /// aberrationColor is made.
    /// </summary>
    static SceneObject Fringe(Gameplay gameplay)
    {
        var camera = new Camera
        {
            CullingMask = Layers.Mask(Belt.PiecesLayer),
            TrimMargin = Polygon.OutlineReach,
            Enabled = false,
        };
        gameplay.rawImage = new() { camera = camera };
        gameplay.aberrationColor = new() { camera = camera, view = gameplay.rawImage, Enabled = false };
        return Stretched("Fringe", Stretched("View").With(gameplay.rawImage).Hidden()).With(camera, gameplay.aberrationColor);
    }

    static SceneObject Flash()
    {
        // Divided by the scale so that the sheet covers the layout size once it is enlarged by
        // Flasher.Scale.
        var size = Background.LayoutSize / Flasher.Scale;
        var sheet = Block(size.X, size.Y, Color.White).As(out pxkBaseSprite sprite).InOrder(BehindPieces).Backdrop().Hidden();
        return Group("Flash", sheet).With(new Flasher { FlashSprite = sprite });
    }

    static SceneObject TwistNote(Gameplay gameplay) => Hint().Named("TwistNote").As(out MultiplyLocalized words)
        .With(new TwistNote(gameplay, words));

    /// <summary>
    /// Two lines in one transparent group, the second 82 units below the first. The order in Labels
    /// matters, as it tells the heading from the body.
    /// </summary>
    static SceneObject Hint() => Group("Hint",
            Label(Words.Heading).As(out TextLabel what),
            Label(Words.Body).As(out TextLabel how).At(0f, -HintLineSpacing))
        .With(new MultiplyLocalized { Labels = [what, how] })
        .Transparent();
}
