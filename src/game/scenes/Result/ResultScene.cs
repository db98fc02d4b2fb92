/*
 * Builds the result screen and, apart from it, the template of the praise that appears above the
 * picture. The buttons and the message start transparent, and the ResultScreen component receives
 * them along with their icons to fade them in. Toasts and the capture frame stand outside the
 * content group, so hiding or fading that group leaves them alone. The capture frame brings its
 * own camera, which is off until a picture is taken.
 */
using Mosaikon;
using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>What surrounds the finished picture: praise above it, a line and the buttons below.</summary>
static class ResultScene
{
    /// <summary>
    /// Offsets from the middle of the screen, up being positive. The side buttons stand 260 to the
    /// left and right of the close button.
    /// </summary>
    const float PraiseHeight = 640f;
    const float MessageHeight = -530f;
    const float ButtonsHeight = -730f;
    const float SideButtonOffset = 260f;

    /// <summary>The square that is saved: the picture, and a margin.</summary>
    const float CaptureSide = 940f;

    /// <summary>
    /// Each word becomes a localization key, "Great" giving "Praise.Great", so a new word needs a
    /// text under that key.
    /// </summary>
    static readonly string[] Praises =
    [
        "Great", "Super", "Lovely", "Bravo", "Perfect", "Amazing",
        "Brilliant", "Wonderful", "Beautiful", "Dazzling", "Magnificent", "Masterpiece",
    ];

    public static SceneObject Build() => Screen<ResultScreen>(result =>
    [
        Stretched("Content",
            Node("PraiseRoot").At(0f, PraiseHeight).As(out result._announcerRoot),
            Message().At(0f, MessageHeight).As(out result._message),
            RetryButton(result).At(-SideButtonOffset, ButtonsHeight),
            CloseButton(result).At(0f, ButtonsHeight),
            SaveButton(result).At(SideButtonOffset, ButtonsHeight)).As(out result._content),
        Node("Toasts").At(0f, MessageHeight).As(out result._messageRoot),
        CaptureFrame().As(out result._screenShooter),
    ]);

    /// <summary>
    /// Grows the label from nothing to 1.2 of its size in 0.3 seconds, then settles it to 1 in
    /// another 0.5. The depth scale stays 1 throughout.
    /// </summary>
    public static SceneObject Praise()
    {
        var announcer = new Announcer
        {
            announcersKeys = [.. Praises.Select(word => $"Praise.{word}")],
            startScaleFrom = new(0f, 0f, 1f),
            startScaleTo = new(1.2f, 1.2f, 1f),
            startScaleDuration = 0.3f,
            startCurve = Curves.Soft,
            endScaleTo = new(1f, 1f, 1f),
            endScaleDuration = 0.5f,
            endCurve = Curve.EaseInOut,
        };
        return Label(Words.Display).Named("Praise").As(out announcer._label).With(announcer);
    }

    /// <summary>
    /// The label goes into the list of a MultiplyLocalized, which fills it by key; the text is
    /// therefore left empty here.
    /// </summary>
    static SceneObject Message() => Label(Words.Body).Named("Message").Transparent().As(out TextLabel label)
        .With(new MultiplyLocalized { LocalizationKey = "Result.Message", Labels = [label] });

    static SceneObject CloseButton(ResultScreen result)
    {
        result.scaleAnimationCurve = Curves.Soft;
        return Waiting(RoundButton("CloseButton", Icons.Check, Buttons.Primary), out result.closeIcon)
            .As(out result._closeButton).As(out result.closeButtonSprite);
    }

    static SceneObject RetryButton(ResultScreen result) =>
        Waiting(RoundButton("RetryButton", Icons.Retry, Buttons.Quiet, Sizes.SmallButton), out result.retryIcon)
            .As(out result._retryButton).As(out result.retryButtonSprite);

    static SceneObject SaveButton(ResultScreen result) =>
        Waiting(RoundButton("SaveButton", Icons.Save, Buttons.Quiet, Sizes.SmallButton), out _)
            .As(out result._localShareButton).As(out result.localShareButtonSprite);

    /// <summary>Unseen and deaf, until the screen fades it in.</summary>
    static SceneObject Waiting(SceneObject button, out pxkSprite icon)
    {
        // Only presses are turned off, so the screen has to set this back to true when it shows
        // the button.
        button.GetComponent<Button>()!.IsPressEnabled = false;
        // Counts on the icon being the first child of a round button. If RoundButton put another
        // child first, the icon would come out null or wrong without an error here.
        icon = button.Transform.Children[0].GetComponent<pxkSprite>()!;
        return button.Transparent();
    }

    /// <summary>
    /// Draws only the artwork and the pieces, so the buttons and texts on other layers stay out of
    /// the saved picture. The camera is disabled to keep it from drawing every frame.
    /// </summary>
    static SceneObject CaptureFrame()
    {
        var camera = new Camera { Enabled = false, CullingMask = Layers.Mask(Layers.Artwork) | Layers.Mask(Belt.PiecesLayer) };
        return Node("CaptureFrame", CaptureSide, CaptureSide)
            .With(camera, new Screenshoter { _camera = camera, backdrop = Colors.GroundCenter });
    }
}
