/*
 * Assembles the core object as one tree: the managers sit on the root, and both cameras, the
 * curtain, the shade and the splash are its children. Build makes the game and the dialog manager
 * first, because As writes each child into a field of one of them while the tree is put together.
 * The cameras divide the layers: the world camera leaves out the dialog and offscreen layers, and
 * the dialog camera draws the dialog layer alone.
 */
using Vantix;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The core object: the managers, both cameras, and what covers the screens (shade, curtain, splash).</summary>
static class CoreTemplate
{
    const float CurtainTime = 0.3f;

    public static SceneObject Build()
    {
        var (game, dialogs) = (new Game(), new DialogManager());
        return new SceneObject("Core")
            .With(game, new AppDelegate(), new InputSource(), new BackKey(), new SceneManager(), dialogs, new PopupManager())
            .WithChildren(
                WorldCamera().As(out game.WorldCamera),
                DialogCamera().As(out game.DialogCamera),
                Curtain().As(out game.transactionScreen),
                Shade().As(out dialogs.Shade),
                Splash.Build().As(out game.loaderScreen));
    }

    /// <summary>So that a world unit is a layout unit.</summary>
    static float CameraSize => Background.LayoutSize.Y / 2f;

    static SceneObject WorldCamera() => new SceneObject("WorldCamera").With(new Camera
    {
        OrthographicSize = CameraSize,
        BackgroundColor = Colors.SplashEdge,
        CullingMask = ~(Layers.Mask(Layers.Dialog) | Layers.Mask(Layers.Offscreen)),
    });

    /// <summary>
    /// Clears is off so that the picture of the world camera stays, and a dialog appears over the
    /// world instead of replacing it.
    /// </summary>
    static SceneObject DialogCamera() => new SceneObject("DialogCamera").With(new Camera
    {
        OrthographicSize = CameraSize,
        Order = 1,
        Clears = false,
        CullingMask = Layers.Mask(Layers.Dialog),
    });

    static SceneObject Curtain()
    {
        var curtain = new TransactionScreen { time = CurtainTime, mainCanvas = new() { SortingOrder = Orders.Curtain } };
        // Set in a second step, since its first colour is read from the curtain's own hideColor.
        curtain.fadeSprite = new() { SharedMaterial = GroundMaterials.Curtain(), Color = curtain.hideColor };
        return Node("Curtain").With(curtain.mainCanvas, new CanvasScaler(), curtain.fadeSprite, curtain).Backdrop();
    }

    /// <summary>Its collider takes every tap from the moment that a dialog is asked for, before the dialog has loaded.</summary>
    static SceneObject Shade()
    {
        var shade = new SolidColorShade();
        var (width, height) = (Background.LayoutSize.X, Background.LayoutSize.Y);
        var sheet = Block(width, height, Colors.Shade).Named("Shade").With(new RectCollider2D()).Backdrop();
        // The sheet alone starts hidden. Its parent, with the canvas and the shade component, does
        // not, and the component reaches the sheet through its Shade field.
        return Node("DialogShade")
            .With(new Canvas { SortingOrder = Orders.Shade }, new CanvasScaler(), shade)
            .WithChildren(sheet.As(out shade.Shade).Hidden())
            .OnLayer(Layers.Dialog);
    }
}
