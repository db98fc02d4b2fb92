/*
 * Builds the motions of dialog frames and toasts as tween sequences out of a few shared pieces:
 * Move and Scale make single eased steps, while Rise, Settle and Vanish join them into phases. The
 * public methods pass their steps to Play, which replaces whatever the target was running. Steps
 * follow one another, so callbacks, spinners and destruction placed at the end wait for the motion
 * before them. Times, scales and curves are public fields, read when a sequence is built.
 */
using Modules.General;
using VantixTween;

namespace Facetra;

/// <summary>The motion of dialogs and toasts: each swings a little past its place, stretches, and settles.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>
{
    const float FrameDepth = -30f;
    const float ToastDepth = -1000f;
    const float ToastHoldTime = 1.5f;
    const float WaiterToastOvershoot = 70f;

    static readonly Vector3 SpinnerPosition = new(0f, -30f, 0f);

    public Curve showAndHideCurve = Look.Curves.Soft;
    public Curve showScalingCurveCenter = Curve.EaseInOut;

    public float showMovingTimeToRight = 0.2f;
    public float showScalingTimeToRight = 0.02f;
    public float showMovingTimeToCenter = 0.22f;
    public float showScalingTimeToCenter = 0.08f;
    public float hideScalingTime = 0.06f;
    public float hideMovingTime = 0.22f;
    public float showMovingTimePopupMessage = 0.03f;
    public float hideMovingTimePopupMessage = 0.14f;

    public Vector3 showScalingSettingsStart = new(1.01f, 0.98f, 1f);
    public Vector3 showMovingSettingsToRight = new(22f, 0f, FrameDepth);
    public Vector3 showScalingSettingsToRight = new(0.995f, 1.005f, 1f);
    public Vector3 hideScalingSettings = new(0.97f, 0.97f, 1f);

    // A toast starts far to the lower right. Its first move is unseen and ends below the middle, so that it rises straight.
    public Vector3 showScalingSettingsPopupMessageStart = new(0.94f, 0.94f, 1f);
    /// <summary>
    /// Measured from the middle, the lower edge lies at half the height, so 0.56 ends just beyond
    /// it.
    /// </summary>
    public Vector3 showMovingSettingsPopupMessageToUp = new(0f, -0.56f * Background.LayoutSize.Y, ToastDepth);
    public Vector3 showScalingSettingsPopupMessageToUp = new(0.94f, 0.94f, 1f);
    public Vector3 hidePopupMessageUp = new(1.04f, 1.04f, 1f);

    static Background Layout => Background.Instance;

    /// <summary>Slides a dialog's frame in from the left.</summary>
    public void Show(UiRect frame, Action? onCompleted)
    {
        frame.LocalScale = showScalingSettingsStart;
        frame.AnchoredPosition = new(-Layout.Width, 0f);
        // The frame runs from one layout width on the left to x = 22, past its place, and then
        // settles back at 0.
        Play(frame,
            Move(showMovingSettingsToRight, showMovingTimeToRight),
            Scale(showScalingSettingsToRight, showScalingTimeToRight),
            Settle(new(0f, 0f, FrameDepth), Vector3.One),
            new InvokeAction(() => onCompleted?.Invoke()));
    }

    /// <summary>Slides a dialog's frame out to the right, from wherever it has got to.</summary>
    public void Hide(UiRect frame, Action? onCompleted) => Play(frame,
        Scale(hideScalingSettings, hideScalingTime),
        Move(new(Layout.Width, 0f, 0f), hideMovingTime),
        new InvokeAction(() => onCompleted?.Invoke()));

    /// <summary>
    /// With the default times a toast lasts about 2.07 seconds: 0.05 to rise, 0.3 to settle, 1.5 to
    /// hold and 0.22 to vanish. The last step destroys it.
    /// </summary>
    public void ShowAndHidePopupMessage(Transform toast)
    {
        toast.LocalScale = showScalingSettingsPopupMessageStart;
        toast.Position = new(Layout.Width / 2f, -Layout.Height, ToastDepth);
        Play(toast,
            Rise(showMovingSettingsPopupMessageToUp),
            Settle(new(0f, 0f, ToastDepth), new(1f, 1f, 0f)),
            new Delay(ToastHoldTime),
            Vanish(toast));
    }

    /// <summary>The toast stays, with a spinner, until it is hidden: in the middle for a restore, else lower down.</summary>
    public void ShowPopupMessage(Transform toast, bool isRestore)
    {
        // With a height of 1600 a toast that is no restore rests at y = -400, after a peak 70
        // higher, at -330. No start is set here, so it sets out from where its creator put it.
        var rest = new Vector3(0f, isRestore ? 0f : -Layout.Height / 4f, ToastDepth);
        Play(toast,
            Rise(isRestore ? showMovingSettingsPopupMessageToUp : rest + Vector3.UnitY * WaiterToastOvershoot),
            Settle(rest, Vector3.One),
            new InvokeAction(() => AddSpinner(toast)));
    }

    public void HidePopupMessage(Transform toast) => Play(toast, Vanish(toast));

    public ButtonWaiter CreateWaiter() => ButtonWaiter.Create();

    /// <summary>
    /// Stopping the old tweens first keeps two sequences from pulling at one target. A callback
    /// still waiting at the end of the old sequence goes with it, so a dialog hidden while it
    /// slides in does not report that it was shown.
    /// </summary>
    static void Play(Transform target, params TweenFiniteTime[] steps)
    {
        target.StopAllTweens();
        target.RunTween(new Sequence(steps));
    }

    void AddSpinner(Transform toast)
    {
        // The spinner is placed in the toast, so it moves and goes with it, and is ordered one
        // above the toast so as not to be hidden behind it.
        var spinner = CreateWaiter();
        spinner.SetColor(Color.White);
        spinner.PlaceIn(toast, SpinnerPosition);
        spinner.SceneObject.InOrder(Look.Orders.Toast + 1);
    }

    Sequence Rise(Vector3 peak) =>
        new(Move(peak, showMovingTimePopupMessage), Scale(showScalingSettingsPopupMessageToUp, showScalingTimeToRight));

    /// <summary>
    /// Only this scaling uses the centre curve; the other steps fall back to the shared one.
    /// </summary>
    Sequence Settle(Vector3 position, Vector3 scale) =>
        new(Move(position, showMovingTimeToCenter), Scale(scale, showScalingTimeToCenter, showScalingCurveCenter));

    /// <summary>
    /// Swells to 1.04 and then shrinks to nothing. Destruction must stay last, or the object would
    /// be gone before the shrinking is seen.
    /// </summary>
    Sequence Vanish(Transform toast) => new(
        Scale(hidePopupMessageUp, showScalingTimeToCenter),
        Scale(Vector3.Zero, hideMovingTimePopupMessage),
        new InvokeAction(toast.SceneObject.Destroy));

    /// <summary>
    /// Positions are local to the parent and all three axes are driven, so the depth in a target
    /// matters too.
    /// </summary>
    EaseCurve Move(Vector3 position, float time) => new(showAndHideCurve, new PositionTo(position, time, Space.Local, Axes.All));

    EaseCurve Scale(Vector3 scale, float time, Curve? curve = null) =>
        new(curve ?? showAndHideCurve, new ScaleTo(scale, time, Axes.All));
}
