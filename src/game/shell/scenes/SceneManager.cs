namespace Vantix;

/// <summary>Loads, shows, hides and unloads screens and dialogs, by stepping their transitions once a frame.</summary>
public sealed class SceneManager : Component
{
    static SceneManager? _instance;

    readonly List<SceneTransition> _activeTransitions = [];
    readonly List<string> currentOpenedScenes = [];

    public enum TransitionType { SameTime, Sequentially, LoadNewFirst }

    public static SceneManager Instance => _instance.IsAlive() ? _instance : _instance = Game.InitSingleton<SceneManager>()!;

    public bool InvokeBackActionThrough { get; set; }

    /// <summary>The base names of the scenes that are open or loading, in the order in which they were opened.</summary>
    public IReadOnlyList<string> CurrentOpenedScenes => currentOpenedScenes;

    public bool IsDialogOpened => currentOpenedScenes.Exists(static name => name.Contains("Dialog"));

    /// <summary>A scene is leaving, or has yet to appear: for now it is unclear which screen the player means.</summary>
    public bool IsChanging => _activeTransitions.Exists(static transition => transition.IsLeaving || transition.IsLoading);

    public void LoadScene(SceneTransition inTransition)
    {
        Log.Info($"====== Load Scene {inTransition.SceneName}===============");
        currentOpenedScenes.Add(inTransition.SceneName);
        if (string.IsNullOrEmpty(inTransition.SceneName))
        {
            Log.Error("Scene Manager: Trying to open a scene with empty name!");
            return;
        }

        Run(inTransition, isLeaving: false);
        inTransition.LoadingOperation = Scenes.LoadAsync(inTransition.SceneName);
    }

    /// <summary>The transition of a scene that is not loaded is not run, and never completes.</summary>
    public void UnloadScene(SceneTransition outTransition)
    {
        currentOpenedScenes.Remove(BaseName(outTransition.SceneName));
        if (!outTransition.IsSceneLoaded) return;

        Run(outTransition, isLeaving: true);
        outTransition.OnceCompleted(scene =>
        {
            // The scene lasts into the next frame, and must take no input there.
            outTransition.Root?.SceneObject.SetActive(false);
            Scenes.UnloadAsync(scene);
        });
    }

    public void ShowScene(RootObject root, SceneTransition inTransition)
    {
        Run(inTransition, isLeaving: false);
        inTransition.BindRootComponent(root);
        root.SceneObject.SetActive(true);
    }

    /// <summary>The scene stays loaded, to be shown again.</summary>
    public void HideScene(RootObject root, SceneTransition outTransition)
    {
        Run(outTransition, isLeaving: true);
        outTransition.OnceCompleted(_ => root.SceneObject.SetActive(false));
        outTransition.BindRootComponent(root);
    }

    /// <summary>Replaces a scene by another. One that is already leaving has its successor, and gets no second one.</summary>
    public void SwitchScene(SceneTransition outTransition, SceneTransition inTransition, TransitionType type)
    {
        if (_activeTransitions.Exists(active => active.IsLeaving && active.Scene == outTransition.Scene)) return;

        switch (type)
        {
            case TransitionType.SameTime:
                UnloadScene(outTransition);
                LoadScene(inTransition);
                break;
            case TransitionType.Sequentially:
                UnloadScene(outTransition);
                outTransition.OnceCompleted(_ => LoadScene(inTransition));
                break;
            case TransitionType.LoadNewFirst:
                LoadScene(inTransition);
                inTransition.OnceCompleted(_ => UnloadScene(outTransition));
                break;
        }
    }

    /// <summary>Unloads every scene that holds a component of this type, hidden ones too, with no transition.</summary>
    public void UnloadAll<T>() where T : Component
    {
        foreach (var scene in Scenes.FindAll<T>(includeInactive: true).Select(found => found.SceneObject.Scene).Distinct())
        {
            currentOpenedScenes.Remove(BaseName(scene.Name));
            Scenes.UnloadAsync(scene);
        }
    }

    protected override void OnEnable() => Scenes.Unloaded += DropTransitionsOf;
    protected override void OnDisable() => Scenes.Unloaded -= DropTransitionsOf;

    protected override void OnUpdate()
    {
        for (var i = 0; i < _activeTransitions.Count;)
        {
            var transition = _activeTransitions[i];
            if (transition.State == SceneTransition.TransitionState.Finished)
            {
                _activeTransitions.RemoveAt(i);
                Complete(transition);
                continue;
            }

            transition.Update();
            if (transition is { LoadingOperation: not null, SceneRenamed: false, IsSceneLoaded: true }) RenameScene(transition);
            i++;
        }
    }

    static string BaseName(string name) => name.LastIndexOf('_') is >= 0 and var cut ? name[..cut] : name;

    static void Complete(SceneTransition transition)
    {
        if (transition.Root is { DisableAnimator: true, Animator: { } animator }) animator.Enabled = false;
        transition.OnCompleted(transition.Scene!);
    }

    /// <summary>Gives a fresh copy a name of its own, so that the plain name always means the copy that is loading.</summary>
    static void RenameScene(SceneTransition transition)
    {
        var number = 1;
        while (Scenes.Find(Numbered()) is not null) number++;

        var (loaded, renamed) = (transition.Scene!, Scenes.Create(Numbered()));
        transition.SceneName = renamed.Name;
        transition.BindScene(renamed);
        transition.SceneRenamed = true;
        Scenes.Merge(loaded, renamed);
        transition.OnLoaded(renamed);

        string Numbered() => $"{transition.SceneName}_{number:00}";
    }

    /// <summary>A dialog uses the same transition again and again, maybe before its last run is over.</summary>
    void Run(SceneTransition transition, bool isLeaving)
    {
        if (!_activeTransitions.Contains(transition)) _activeTransitions.Add(transition);
        transition.Restart(isLeaving);
    }

    /// <summary>An animation dies with its scene, so its transition would wait for ever.</summary>
    void DropTransitionsOf(Scene scene) => _activeTransitions.RemoveAll(transition => transition.Scene == scene);
}
