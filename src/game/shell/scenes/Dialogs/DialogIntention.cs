using Modules.General;

namespace Vantix;

/// <param name="dialog">Null for a request that was cancelled before its dialog was loaded.</param>
public delegate void DialogHandler(Dialog? dialog, string result);

/// <summary>A request for a dialog: which one, how it comes and goes, and who gets its result.</summary>
public class DialogIntention
{
    public enum Cancel { No, Silent, CancelAndResult }

    /// <summary>The dialog's scene.</summary>
    public string Name { get; init; } = "";

    public string? Caption { get; init; }

    /// <summary>The same two transitions serve every showing and hiding of the dialog.</summary>
    public SceneTransition? InTransition { get; set; }

    /// <inheritdoc cref="InTransition"/>
    public SceneTransition? OutTransition { get; set; }

    public string Result { get; set; } = Dialog.RES_CANCELED;
    public DialogHandler? ResultHandler { get; init; }
    public Dialog? Dialog { get; internal set; }
    public Cancel Cancelation { get; set; }

    public void CancelDialog(bool invokeResult) => Cancelation = invokeResult ? Cancel.CancelAndResult : Cancel.Silent;

    internal void DeliverResult()
    {
        if (Cancelation != Cancel.Silent) ResultHandler?.Invoke(Dialog, Result);
    }
}

/// <summary>A request that makes its own transitions, of the given kinds.</summary>
public sealed class DialogIntention<TIn, TOut> : DialogIntention
    where TIn : SceneTransition, new()
    where TOut : SceneTransition, new()
{
    /// <param name="inSfx">A sound's path; null for one of the game's default sounds, empty for none.</param>
    public DialogIntention(string dialog, object? inData = null, DialogHandler? result = null,
        string defaultResult = Dialog.RES_CANCELED, SceneLoadedHandler? onOpened = null, SceneLoadedHandler? onClose = null,
        string? inSfx = null, string? outSfx = null, string? caption = null)
    {
        (Name, Result, ResultHandler) = (dialog, defaultResult, result);

        InTransition = new TIn { SceneName = dialog, Data = inData, Sfx = ChooseSound(inSfx, Game.DefaultDialogOpenSfxs) };
        InTransition.Completed += onOpened;
        InTransition.Completed += static scene => scene.GetRootComponent<Dialog>()?.OnShown();

        OutTransition = new TOut { SceneName = dialog, Sfx = ChooseSound(outSfx, Game.DefaultDialogCloseSfxs) };
        OutTransition.Completed += onClose;
    }

    static AudioClip? ChooseSound(string? path, List<AudioClip>? defaults) => path switch
    {
        null when defaults is { Count: > 0 } => defaults[Help.Random.Next(defaults.Count)],
        null or "" => null,
        _ => SoundManager.Instance.GetClip(path),
    };
}
