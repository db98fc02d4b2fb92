/*
 * Builds a small overlay with a canvas and scaler of its own, at the Cheats order, and hands its
 * parts to CheatController. The button, the panel and the switches all start hidden, so nothing
 * shows until code reveals them.
 */
using Kvor;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The testers' button in the bottom left corner, and the switches that it unfolds.</summary>
static class CheatPanel
{
    const float Width = 660f;
    const float Height = 380f;
    /// <summary>
    /// Lifts the middle of the panel so that its lower edge ends up two margins above the bottom:
    /// 380 / 2 = 190, plus the margins.
    /// </summary>
    const float Rise = Height / 2f + 2f * Sizes.Margin;

    public static SceneObject Build()
    {
        var cheats = new CheatController();
        var switches = Row(0f,
            Toggle("HideUiToggle", Icons.Photo, "Cheats.HideUi").As(out cheats.toggleDisableUI).Hidden(),
            Toggle("NoAdsToggle", Icons.Skip, "Cheats.NoAds").As(out cheats.toggleDisableADS).Hidden());
        var button = RoundButton("CheatButton", Icons.Help, Buttons.Primary, Sizes.SmallButton)
            .As(out cheats.buttonActivateOptions);
        cheats.bgObject = Panel(Width, Height, Colors.Card).With(new RectCollider2D()).Hidden();

        return Node("Cheats").With(new Canvas { SortingOrder = Orders.Cheats }, new CanvasScaler(), cheats).WithChildren(
            Group("Options", cheats.bgObject, switches.At(0f, Sizes.Gap)).Pinned(Anchor.BottomLeft, Width / 2f + Sizes.Gap, Rise),
            Corner(Anchor.BottomLeft, button).Hidden());
    }
}
