/*
 * Builds the photo import page as one tree under a stretched frame, and hands its parts to the
 * PhotoImportPage component as it goes. The invitation starts visible, while the workbench and the
 * busy spinner start hidden, so the page has to switch between them. The page's fields are filled
 * through out arguments during Build, which means that a part dropped from the tree also leaves
 * its field unset.
 */
using Mosaikon;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The photo page: an invitation at first, and then the faceted photo as a framed print over its controls.</summary>
static class PhotoScene
{
    public const string PreviewShader = "Geometry/PhotoPreview";

    /// <summary>
    /// Heights are offsets from the middle of the screen, up being positive. The print spans 170 ±
    /// 450, from -280 to 620, so the slider at -470 and the buttons at -710 lie clear below it.
    /// </summary>
    const float PrintSize = 900f;
    const float PrintBorder = 30f;
    const float PrintHeight = 170f;
    const float SliderHeight = -470f;
    const float ButtonsHeight = -710f;
    const float DetailIconSize = 72f;

    /// <summary>The frame waits beside the screen: a scene is drawn once before its animation begins.</summary>
    public static SceneObject Build() => Screen<PhotoImportPage>(page =>
    [
        Stretched("Frame",
            Title("Photo.Caption"),
            Corner(Anchor.TopLeft, IconButton("BackButton", Icons.Back).As(out page.backButton)),
            Invitation(page).As(out page.invitation),
            Workbench(page).With(new SoftArrival()).As(out page.workbench).Hidden(),
            Spinner().With(new SoftArrival()).At(0f, PrintHeight).As(out page.spinner).Hidden())
            .Beside(Anchor.Left).As(out page.frame),
    ]);

    static SceneObject Invitation(PhotoImportPage page) => Group("Invitation",
        Picture("photo/invitation", Color.White, PrintSize, PrintSize).At(0f, PrintHeight + 30f),
        Text("Photo.Invitation", Words.Heading).At(0f, -330f),
        PillButton("ChooseButton", "Photo.Choose", Buttons.Primary, width: 560f).At(0f, -560f).As(out page.FromGalleryButton),
        Text("Photo.OrDrop", Words.Caption with { Tone = Colors.SoftInk }).At(0f, -700f));

    static SceneObject Workbench(PhotoImportPage page) => Group("Workbench",
        Panel(PrintSize, PrintSize, Colors.Quiet).At(0f, PrintHeight)
            .WithChildren(Preview().As(out page.PuzzleViewFilter).As(out page.PuzzleViewRender)),
        Detail().At(0f, SliderHeight).As(out page.SliderRoot).As(out page.LevelSlider),
        Group("Buttons",
            RoundButton("AnotherPhotoButton", Icons.Photo, Buttons.Quiet, Sizes.SmallButton)
                .At(-250f, 0f).As(out page.anotherPhotoButton),
            RoundButton("PlayButton", Icons.Play, Buttons.Primary).As(out page.playButton))
            .At(0f, ButtonsHeight).As(out page.ButtonsRoot));

    /// <summary>
    /// Starts without a mesh; Workbench hands its filter and renderer to the page, which can then
    /// supply the faceted photo.
    /// </summary>
    static SceneObject Preview()
    {
        var preview = Shape("Preview", mesh: null, new Material(Shader.Find(PreviewShader)));
        // Scales the mesh to the print inside its border: 900 - 2 * 30 = 840 units a side,
        // whatever MeshSize is.
        preview.Transform.LocalScale = new((PrintSize - 2f * PrintBorder) / PhotoImportPage.MeshSize);
        return preview;
    }

    static SceneObject Detail()
    {
        // Lines up the outer edges of the icons with the print: (900 - 72) / 2 = 414, and 414 + 36
        // = 450, half of PrintSize.
        const float IconDistance = (PrintSize - DetailIconSize) / 2f;

        return Group("Detail",
            Text("Photo.Detail", Words.Caption with { Tone = Colors.SoftInk }).At(0f, 90f),
            Icon("photo/coarse", Colors.SoftInk, DetailIconSize).At(-IconDistance, 0f),
            Icon("photo/fine", Colors.SoftInk, DetailIconSize).At(IconDistance, 0f),
            SliderBar("LevelSlider"));
    }

    static SceneObject Spinner() =>
        Pill(300f, Sizes.PillHeight, Colors.Toast).Named("Busy").WithChildren(CommonTemplates.Spinner());
}
