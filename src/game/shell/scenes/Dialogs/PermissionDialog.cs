using Vantix;
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>Explains why the game needs something that it was refused.</summary>
public sealed class PermissionDialog : QuestionDialog
{
    internal Localized _text = null!;

    /// <param name="permissionId">The key of the explanation.</param>
    public static void Show(string? permissionId, DialogHandler? handler = null) =>
        DialogManager.Instance.OpenDialog("intention_dialog", Request(SceneNames.PermissionDialog, permissionId, handler));

    public override void OnLoaded(object? data)
    {
        base.OnLoaded(data);
        if (data is string { Length: > 0 } key) _text.LocalizationKey = key;
    }
}
