using Vantix;
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>A caption, a message and a choice. Callers pass texts that are already in the player's language.</summary>
public sealed class MessageDialog : QuestionDialog
{
    internal TextLabel _caption = null!;
    internal TextLabel _message = null!;
    internal TextLabel _okButtonText = null!;

    /// <summary>What the last <see cref="Show"/> was given.</summary>
    public static Data curData { get; private set; }

    public string Message => _message.Text;

    /// <summary>Shows the dialog now, pushing an open one aside.</summary>
    public static void Show(Data data, DialogHandler? handler)
    {
        curData = data;
        DialogManager.Instance.OpenDialog(data.dialogMesage, Request(SceneNames.MessageDialog, data, handler));
    }

    /// <summary>Shows the dialog once the open ones are done.</summary>
    public static void Enqueue(Data data, DialogHandler? handler) =>
        DialogManager.Instance.QueueDialog(Request(SceneNames.MessageDialog, data, handler));

    public override void OnLoaded(object? data)
    {
        base.OnLoaded(data);
        (_caption.Text, _message.Text, _okButtonText.Text, _) = (Data)data!;
    }

    public override void Close(string result)
    {
        if (IsClosing) return;

        Game.Instance.ActiveTouch = false; // The end of the out animation turns it back on.
        base.Close(result);
    }

    public override void AnimateOut(Action? onCompleted) => base.AnimateOut(() =>
    {
        onCompleted?.Invoke();
        Game.Instance.ActiveTouch = true;
    });

    /// <param name="dialogMesage">The request's name, such as "exit". The player never sees it.</param>
    public readonly record struct Data(string caption, string message, string okButtonText, string dialogMesage);
}
