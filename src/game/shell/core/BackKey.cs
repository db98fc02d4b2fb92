using Vantix;

namespace Facetra;

/// <summary>Hands the back key to whatever is on top. The engine sends it only while touch is on.</summary>
public sealed class BackKey : Component
{
    protected override void OnEnable() => Input.BackPressed += Route;
    protected override void OnDisable() => Input.BackPressed -= Route;

    static void Route()
    {
        var dialogs = DialogManager.Instance;
        if (dialogs.IsChanging) return;

        if (dialogs.ActiveDialog is { } dialog) dialog.OnBackButtonPressed();
        else if (!SceneManager.Instance.IsChanging) Scenes.FindAll<SceneScreen>().LastOrDefault()?.OnBackButtonPressed();
    }
}
