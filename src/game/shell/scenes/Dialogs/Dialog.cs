namespace Vantix;

/// <summary>The root of a dialog's scene, which the dialog camera shows above all screens.</summary>
public class Dialog : RootObject
{
    public const string RES_POSITIVE = "POSITIVE";
    public const string RES_NEGATIVE = "NEGATIVE";
    public const string RES_CANCELED = "CANCELED";

    public bool isUseSpecificPlaneDistance;
    public float planeDistance;

    public static event Action<Dialog>? OnHideDialog;

    /// <summary>The request that opened this dialog. It is set before <see cref="OnLoaded"/>.</summary>
    public DialogIntention Intention { get; internal set; } = null!;

    protected bool IsClosing { get; private set; }

    public override void OnLoaded(object? data)
    {
        base.OnLoaded(data);
        Intention.OutTransition?.SceneName = SceneObject.Scene.Name;
        Intention.OutTransition?.BindRootComponent(this);
    }

    public override void OnBackButtonPressed()
    {
        base.OnBackButtonPressed();
        Close();
    }

    /// <summary>Each time that the dialog has come in, also after it was pushed aside.</summary>
    public virtual void OnShown() { }

    /// <summary>The dialog has gone out for good, and its result is about to be delivered.</summary>
    public virtual void OnBeforeDestroy() { }

    public void Close() => Close(Intention.Result);

    /// <summary>The first answer holds: a second tap on a dialog that is leaving changes nothing.</summary>
    public virtual void Close(string result)
    {
        if (IsClosing) return;
        if (Intention is { InTransition: null, OutTransition: null })
        {
            throw new InvalidOperationException(
                $"Missed bouth transitions in '{Name}' dialog. Something went defenitely NOT right!");
        }

        IsClosing = true;
        Intention.Result = result;
        DialogManager.Instance.CloseDialog(Intention.OutTransition ?? new ImmediateSceneTransition(SceneObject.Scene));
        if (Intention.OutTransition is not null) OnHideDialog?.Invoke(this);
    }

    protected override void OnStart()
    {
        Canvas.Camera = Game.Instance.DialogCamera;
        Canvas.PlaneDistance = isUseSpecificPlaneDistance ? planeDistance : Game.DialogsDepthShift;
    }
}
