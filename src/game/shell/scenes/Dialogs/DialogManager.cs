using Modules.General;

namespace Vantix;

/// <summary>
/// Shows one dialog at a time, over a shade and with the music muffled. Priority requests come first and push the open
/// dialog aside, then the dialogs that were pushed aside come back, then the basic queue has its turn.
/// </summary>
public sealed class DialogManager : Component
{
    static DialogManager? _instance;

    public DialogShade? Shade;

    readonly Queue<DialogIntention> _queue = [];
    readonly Queue<DialogIntention> _priorityQueue = [];
    readonly Stack<Dialog> _hidedDialogs = [];
    Dialog? _activeDialog;
    SceneTransition? _activeTransition;
    string curDialogName = "dialog";

    public static DialogManager Instance => _instance.IsAlive() ? _instance : _instance = Game.InitSingleton<DialogManager>()!;

    /// <summary>The dialog on screen, also while it is closing.</summary>
    public Dialog? ActiveDialog => _activeDialog.IsAlive() ? _activeDialog : null;

    public int TotalDialogs => _queue.Count + _priorityQueue.Count + (ActiveDialog is null ? 0 : 1);

    /// <summary>A dialog is loading, closing or being pushed aside, or the next one is about to appear.</summary>
    public bool IsChanging => _activeTransition is not null || ActiveDialog is null && HasWaiting;

    bool IsIdle => _activeTransition is null && ActiveDialog is null;
    bool HasWaiting => _queue.Count + _priorityQueue.Count + _hidedDialogs.Count > 0;

    /// <summary>Shows a dialog now, pushing the open one aside.</summary>
    public void OpenDialog(string name, DialogIntention intention)
    {
        curDialogName = name;
        _priorityQueue.Enqueue(intention);
        OpenNext();
    }

    /// <summary>Shows a dialog once the others are done.</summary>
    public void QueueDialog(DialogIntention intention)
    {
        if (IsIdle && !HasWaiting) OpenDialog(curDialogName, intention);
        else _queue.Enqueue(intention);
    }

    /// <summary>Called by the dialog that closes.</summary>
    public void CloseDialog(SceneTransition outTransition)
    {
        // Answered while it was being pushed aside: it has nothing to come back for.
        if (_hidedDialogs.TryPeek(out var hiding) && hiding == _activeDialog) _hidedDialogs.Pop();

        Await(outTransition, OnOutTransitionEnd);
        SceneManager.Instance.UnloadScene(outTransition);
        TryToHideShade();
    }

    /// <summary>Cancels every request for a dialog, wherever it waits, and closes that dialog if it is open.</summary>
    public void CloseAll(string name, bool invokeResults)
    {
        foreach (var intention in _queue.Concat(_priorityQueue).Concat(_hidedDialogs.Select(dialog => dialog.Intention)))
            TryCancel(intention);

        if (_activeTransition is not null)
            _activeTransition.Loaded += scene => TryCancel(scene.GetRootComponent<Dialog>()?.Intention);
        else if (ActiveDialog is { } active && TryCancel(active.Intention)) active.Close();

        bool TryCancel(DialogIntention? intention)
        {
            if (intention?.Name != name) return false;
            intention.CancelDialog(invokeResults);
            return true;
        }
    }

    protected override void OnUpdate()
    {
        if (IsIdle) OpenNext();
    }

    void OpenNext()
    {
        if (_priorityQueue.Count == 0) UpdateShade(isOpening: CheckHidedDialogs() || CheckBasicQueue());
        else if (_activeTransition is not null) WarnIfStillLoading(_activeTransition);
        else if (ActiveDialog is { } dialog) PushAside(dialog);
        else UpdateShade(isOpening: CheckPriorityQueue());
    }

    void WarnIfStillLoading(SceneTransition transition)
    {
        if (ActiveDialog is not null) return;
        Log.Warning("Dialog Manager: Do not open dialogs through the Open method while another dialog is still loading! "
            + $"({transition.SceneName})");
    }

    void PushAside(Dialog dialog)
    {
        var outTransition = dialog.Intention.OutTransition ?? new ImmediateSceneTransition(dialog.SceneObject.Scene);
        _hidedDialogs.Push(dialog);
        Await(outTransition, OnHideTransitionEnd);
        SceneManager.Instance.HideScene(dialog, outTransition);
    }

    bool CheckPriorityQueue() => TakeFrom(_priorityQueue);

    bool CheckBasicQueue() => TakeFrom(_queue);

    /// <summary>Loads the first request of a queue that is not cancelled.</summary>
    bool TakeFrom(Queue<DialogIntention> queue)
    {
        while (queue.TryDequeue(out var intention))
        {
            if (intention.Cancelation == DialogIntention.Cancel.No)
            {
                LoadDialog(intention);
                return true;
            }
            intention.DeliverResult();
            if (_activeTransition is not null) return true; // The result's handler has opened a dialog of its own.
        }
        return false;
    }

    void LoadDialog(DialogIntention intention)
    {
        var inTransition = _activeTransition = intention.InTransition!;
        inTransition.Loaded += scene =>
        {
            _activeTransition = null;
            _activeDialog = intention.Dialog = scene.GetRootComponent<Dialog>();
            _activeDialog?.Intention = intention;
        };
        (inTransition.IsDialog, inTransition.DialogName) = (true, curDialogName);
        SceneManager.Instance.LoadScene(inTransition);
    }

    /// <summary>Brings back the dialog that was pushed aside last, unless it has been cancelled since.</summary>
    bool CheckHidedDialogs()
    {
        while (_hidedDialogs.TryPop(out var dialog))
        {
            if (dialog.Intention.Cancelation == DialogIntention.Cancel.No)
            {
                _activeDialog = dialog;
                SceneManager.Instance.ShowScene(dialog, dialog.Intention.InTransition!);
                return true;
            }
            SceneManager.Instance.UnloadScene(new ImmediateSceneTransition(dialog.SceneObject.Scene));
            dialog.Intention.DeliverResult();
            if (_activeTransition is not null) return true;
        }
        return false;
    }

    /// <summary>One out transition serves both hiding and closing; only the handler of its latest run may hear its end.</summary>
    void Await(SceneTransition outTransition, SceneLoadedHandler handler)
    {
        _activeTransition = outTransition;
        outTransition.Completed -= OnOutTransitionEnd;
        outTransition.Completed -= OnHideTransitionEnd;
        outTransition.Completed += handler;
    }

    void OnOutTransitionEnd(Scene scene)
    {
        var dialog = _activeDialog!;
        (_activeDialog, _activeTransition) = (null, null);
        dialog.OnBeforeDestroy();
        Log.Guard(dialog.Intention.DeliverResult); // The scene is unloaded after this, whatever the handler does.
    }

    void OnHideTransitionEnd(Scene scene)
    {
        (_activeDialog, _activeTransition) = (null, null);
        OpenNext();
    }

    void UpdateShade(bool isOpening)
    {
        if (!isOpening) TryToHideShade();
        else if (Shade?.Show() == true) SoundManager.Instance.Lowpass(true);
    }

    void TryToHideShade()
    {
        if (!HasWaiting && Shade?.Hide() == true) SoundManager.Instance.Lowpass(false);
    }
}
