/*
 * Checks that an alert is shown as a message box with the right labels, and that the index of the
 * pressed button becomes the result.
 */
using Vantix.NativeDialogs;

namespace Vantix.Tests;

public class AlertDialogTests : FoundationTest
{
    /// <summary>
    /// The same index 1 means Cancel in one set and No in another, and -1, no button, gives None.
    /// </summary>
    [EngineTheory]
    [InlineData(AlertDialogButtons.Ok, "OK", -1, AlertDialogResult.None)]
    [InlineData(AlertDialogButtons.OkCancal, "OK Cancel", 1, AlertDialogResult.Cancel)]
    [InlineData(AlertDialogButtons.YesNo, "Yes No", 0, AlertDialogResult.Yes)]
    [InlineData(AlertDialogButtons.YesNoCancel, "Yes No Cancel", 1, AlertDialogResult.No)]
    public void AnAlertIsAMessageBox(AlertDialogButtons buttons, string labels, int pressed, AlertDialogResult expected)
    {
        Launch();
        List<AlertDialogResult> results = [];
        // The answer is set before the alert is shown, and a step is run before the result is
        // read.
        Host.System.MessageBoxAnswer = pressed;
        AlertDialog.Show("Sure?", buttons, results.Add);
        Step();

        var box = Assert.Single(Host.System.MessageBoxes);
        Assert.Equal(("Sure?", labels), (box.Message, string.Join(' ', box.Buttons)));
        Assert.Equal([expected], results);
    }
}
