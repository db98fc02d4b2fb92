/*
 * Turns presses of the two buttons into a positive or negative result for Close, while the
 * transitions chosen in Request call AnimateIn and AnimateOut to move the frame.
 */
using Vantix;

namespace Mosaikon;

/// <summary>A frame that slides in and out, with a button for yes and one for no.</summary>
public abstract class QuestionDialog : Dialog, ISelfAnimatible
{
    internal UiRect _frame = null!;
    internal Button _okButton = null!;
    internal Button _cancelButton = null!;

    public virtual void AnimateIn(Action? onCompleted)
    {
        PopupManager.Instance.Show(_frame, onCompleted);
        // Runs without waiting for onCompleted, so touch does not depend on the end of the slide.
        Game.Instance.ActiveTouch = true;
    }

    public virtual void AnimateOut(Action? onCompleted) => PopupManager.Instance.Hide(_frame, onCompleted);

    protected static DialogIntention Request(string scene, object? data, DialogHandler? handler) =>
        new DialogIntention<SelfAnimatibleInTransition, SelfAnimatibleOutTransition>(scene, data, handler, caption: "Dialog");

    protected override void OnStart()
    {
        base.OnStart();
        _okButton.OnPressed += (_, _) => Close(RES_POSITIVE);
        _cancelButton.OnPressed += (_, _) => Close(RES_NEGATIVE);
    }
}
