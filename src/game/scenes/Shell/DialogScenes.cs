/*
 * Builds the message and the permission dialog on one shared frame. Card makes a screen for the
 * dialog component and passes that component to the content function, which returns the parts for
 * the panel and, on the way, stores texts and buttons in the component's fields. Answers makes the
 * last row of both cards, so the two buttons are wired in one place.
 */
using Mosaikon;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The two dialogs: cards that grow with their words, with "no" on the left and "yes" on the right.</summary>
static class DialogScenes
{
    const int ContentWidth = 780;
    const float ButtonGap = 30f;
    /// <summary>
    /// Two buttons and the gap fill the content width exactly: (780 - 30) / 2 = 375 for each.
    /// </summary>
    const float ButtonWidth = (ContentWidth - ButtonGap) / 2f;

    static readonly Padding CardPadding = new(Left: 60f, Right: 60f, Top: 90f, Bottom: 60f);
    static readonly TextStyle Heading = Words.Heading with { Width = ContentWidth };
    static readonly TextStyle Body = Words.Body with { Width = ContentWidth };

    /// <summary>
    /// The OK button gets no text key here, unlike the one in Permission; its label is kept in
    /// _okButtonText instead.
    /// </summary>
    public static SceneObject Message() => Card<MessageDialog>(dialog =>
    [
        Label(Heading).Growing().As(out dialog._caption),
        Label(Body).Growing().As(out dialog._message),
        Answers(dialog, PillButton("OkButton", null, Buttons.Primary, ButtonWidth).As(out dialog._okButtonText)),
    ]);

    public static SceneObject Permission() => Card<PermissionDialog>(dialog =>
    [
        Icon(Icons.Lock, Colors.AccentInk, Sizes.SmallButton),
        Text("Permission.Default", Body with { Tone = Colors.Ink }).Growing().As(out dialog._text),
        Answers(dialog, PillButton("OkButton", "Common.OK", Buttons.Primary, ButtonWidth)),
    ]);

    /// <summary>The card waits beside the screen: a scene is drawn once before its animation begins.</summary>
    static SceneObject Card<T>(Func<T, SceneObject[]> content) where T : QuestionDialog, new() => Screen<T>(dialog =>
    [
        Panel(Colors.Card, CardPadding, spacing: 52f, content(dialog)).Named("Frame")
            .At(-Background.LayoutSize.X, 0f).As(out dialog._frame),
    ]).OnLayer(Layers.Dialog);

    static SceneObject Answers(QuestionDialog dialog, SceneObject okButton)
    {
        var cancelButton = PillButton("CancelButton", "Common.Cancel", Buttons.Quiet, ButtonWidth);
        var row = Row(ButtonGap, cancelButton.As(out dialog._cancelButton), okButton.As(out dialog._okButton));
        // Comes on top of the card's spacing of 52, so the buttons stand 72 below the text.
        row.GetComponent<LayoutGroup>()!.Padding = new(Top: 20f);
        return row;
    }
}
