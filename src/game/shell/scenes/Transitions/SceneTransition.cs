using Modules.General;

namespace Vantix;

public delegate void SceneLoadedHandler(Scene scene);

/// <summary>Takes one scene through one change. The <see cref="SceneManager"/> steps it until it has finished.</summary>
public class SceneTransition()
{
    bool _skipedFirstFrame;

    /// <summary>The scene was there before this transition, so its root has had its data.</summary>
    bool _loaded;

    public SceneTransition(string name, object? data = null, SceneLoadedHandler? onCompleted = null, string? sfx = null,
        bool disableTouch = true) : this()
    {
        (SceneName, Data, DisableTouch) = (name, data, disableTouch);
        Completed += onCompleted;
        if (!string.IsNullOrEmpty(sfx)) Sfx = SoundManager.Instance.GetClip(sfx);
    }

    public SceneTransition(Scene scene, SceneLoadedHandler? onCompleted = null, string? sfx = null, bool disableTouch = true)
        : this(scene.Name, null, onCompleted, sfx, disableTouch) =>
        (Scene, Root, _loaded) = (scene, scene.GetRootComponent<RootObject>(), true);

    public enum TransitionState { Loading, Animation, Finished }

    public event SceneLoadedHandler? Loaded;
    public event SceneLoadedHandler? Completed;

    public TransitionState State { get; protected set; }
    public AsyncOperation? LoadingOperation { get; internal set; }

    /// <summary>The scene to load; once it is loaded, the name of that copy.</summary>
    public string SceneName { get; set; } = "";

    /// <summary>What the root gets in <see cref="RootObject.OnLoaded"/>.</summary>
    public object? Data { get; set; }

    public bool Started { get; private set; }
    public bool SceneRenamed { get; internal set; }
    public bool DisableTouch { get; set; } = true;
    public AudioClip? Sfx { get; set; }
    public bool IsDialog { get; set; }
    public string DialogName { get; set; } = "Dialog";
    public Scene? Scene { get; private set; }
    public RootObject? Root { get; private set; }

    public bool IsSceneLoaded => Scene is { IsLoaded: true };

    internal bool IsLoading => State == TransitionState.Loading;

    /// <summary>This run hides or unloads the scene.</summary>
    internal bool IsLeaving { get; private set; }

    public void BindScene(Scene scene) => Scene = scene;

    public void BindRootComponent(RootObject root) => (Root, Scene, _loaded) = (root, root.SceneObject.Scene, true);

    public void OnLoaded(Scene scene)
    {
        if (_loaded) return;

        Loaded?.Invoke(scene);
        Root?.OnLoaded(Data);
        Root?.TryRiseOnDataLoaded();
    }

    public void OnCompleted(Scene scene) => Completed?.Invoke(scene);

    public virtual void Update()
    {
        if (!_skipedFirstFrame)
        {
            _skipedFirstFrame = true;
            return;
        }

        if (!Started && DisableTouch && Sfx is not null) EnableAnimator();
        Started = true;

        if (LoadingOperation is not { IsDone: false }) Scene ??= Scenes.Find(SceneName);
        if (Root is null && IsSceneLoaded)
        {
            Root = Scene!.GetRootComponent<RootObject>();
            EnableAnimator();
        }
        Advance();
    }

    /// <summary>What a kind of transition does in a step, after the search for its scene and root.</summary>
    protected virtual void Advance() { }

    /// <summary>Forgets what the last run has done.</summary>
    protected virtual void OnRestart() { }

    protected void Finish() => State = TransitionState.Finished;

    internal void Restart(bool isLeaving)
    {
        (State, Started, IsLeaving) = (TransitionState.Loading, false, isLeaving);
        OnRestart();
    }

    /// <summary>Subscribes to the end of this run only.</summary>
    internal void OnceCompleted(SceneLoadedHandler handler)
    {
        Completed += Once;

        void Once(Scene scene)
        {
            Completed -= Once;
            handler(scene);
        }
    }

    void EnableAnimator() => Root?.Animator?.Enabled = true;
}
