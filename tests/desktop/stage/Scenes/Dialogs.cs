namespace Facetra.Stage;

/// <summary>Asks for a picture, then shows a message box, and prints both answers.</summary>
sealed class Dialogs : StageScene
{
    protected override void OnStart() => App.System.PickImageFile(pick =>
    {
        Log.Info($"picked {(pick.IsDialogAvailable ? pick.Path ?? "nothing" : "without a dialog")}");
        App.System.ShowMessageBox("Question", "Shall we?", ["Yes", "No"], button => Log.Info($"pressed {button}"));
    });
}
