/*
 * Builds two small templates shared by the screens: a toast, whose panel and label go to
 * PopupMessage, and a spinner, whose dots go to ButtonWaiter.
 */
using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The toast and the spinner.</summary>
static class CommonTemplates
{
    const int DotCount = 4;
    const float DotSize = 20f;
    const float PassTime = 1.4f;

    static readonly TextStyle ToastWords = Words.Body with { Tone = Colors.OnAccent, Width = 780 };

    /// <summary>Quick at the ends, and lingering in the middle.</summary>
    static readonly Curve DotWay = new(new(0f, 0f, OutSlope: 1.8f), new(1f, 1f, InSlope: 1.8f));

    public static SceneObject Toast()
    {
        var toast = new PopupMessage();
        // The panel starts with no size, so PopupMessage has to size it through _back.
        return Group("Toast", Panel(0f, 0f, Colors.Toast).As(out toast._back), Label(ToastWords).As(out toast._label))
            .With(toast)
            .InOrder(Orders.Toast);
    }

    public static SceneObject Spinner()
    {
        // The dots are made first, as the waiter collects them from the finished group. Their
        // delay is 1.4 / 4 = 0.35 seconds, which spreads them evenly over one pass.
        var spinner = Group("Spinner", [.. Enumerable.Range(0, DotCount).Select(_ => Disc(DotSize, Colors.OnAccent))]);
        return spinner.Transparent().With(new ButtonWaiter
        {
            Dots = spinner.GetComponentsInChildren<pxkSprite>(),
            Curve = DotWay,
            Width = 200f,
            AnimationTime = PassTime,
            Delay = PassTime / DotCount,
        });
    }
}
