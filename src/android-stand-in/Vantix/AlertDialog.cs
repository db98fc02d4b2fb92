/*
 * Maps a numbered button set to a message box, and the pressed position back to a result code. Set
 * 2 shows Yes and No; pressing position 1 answers 2, the code of No.
 */
namespace Facetra.AndroidStandIn;

/// <summary>An alert, as the system's message box.</summary>
[JavaName("org.vantix.foundation.dialogs.AlertDialog")]
sealed class AlertDialog
{
    const int Dismissed = 0;

    /// <summary>
    /// Must stay above ButtonSets: static fields are initialised in textual order, and the sets
    /// would otherwise hold nulls.
    /// </summary>
    static readonly Choice Ok = new("OK", 1), Yes = new("Yes", 1), No = new("No", 2), Cancel = new("Cancel", 3);
    static readonly Choice[][] ButtonSets = [[Ok], [Ok, Cancel], [Yes, No], [Yes, No, Cancel]];

    public void Show(string? title, string? text, int buttons, JavaProxy callback)
    {
        // Only 0 to 3 are valid; another number throws before a box is shown.
        var choices = ButtonSets[buttons];
        // A position outside the set means that no button was chosen, and gives Dismissed.
        App.System.ShowMessageBox(title ?? App.ProductName, text ?? "", Array.ConvertAll(choices, choice => choice.Label),
            pressed => callback.Invoke("onResult", choices.ElementAtOrDefault(pressed)?.Result ?? Dismissed));
    }

    sealed record Choice(string Label, int Result);
}
