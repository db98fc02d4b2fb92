/*
 * Keeps a record for each kind of overlay that is up and takes it down when asked. Show loads the
 * subclass's scene and lists an Intention holding both transitions. Hide only marks that record,
 * and OnUpdate does the unloading once the record is marked and its scene is loaded.
 */
using System.Reflection;

namespace Vantix;

/// <summary>An overlay that says "please wait". Each kind is a subclass with a <see cref="SceneNameAttribute"/>.</summary>
public class WaitScreen : SceneScreen
{
    const float PlaneDistance = -30f;

    static readonly List<Intention> _activeWaiters = [];

    public static void Show<T, TIn, TOut>()
        where T : WaitScreen
        where TIn : SceneTransition, new()
        where TOut : SceneTransition, new()
    {
        // The type is the key: while a kind is still listed, showing it again does nothing.
        if (Find<T>() is not null) return;

        var name = typeof(T).GetCustomAttribute<SceneNameAttribute>()?.SceneName;
        if (string.IsNullOrEmpty(name))
            throw new InvalidOperationException("WaitScreen: Use SceneName attribute on child class!");

        var intention = new Intention(typeof(T), new TIn { SceneName = name }, new TOut());
        // The scene to unload is known only when loading hands it over, so the way out is bound
        // here.
        intention.InTransition.Completed += scene =>
        {
            intention.OutTransition.BindScene(scene);
            intention.OutTransition.SceneName = scene.Name;
        };
        SceneManager.Instance.LoadScene(intention.InTransition);
        _activeWaiters.Add(intention);
    }

    /// <summary>An overlay that is still on its way in leaves once it has arrived.</summary>
    public static void Hide<T>() where T : WaitScreen => Find<T>()?.Closing = true;

    protected override void OnStart()
    {
        base.OnStart();
        Canvas.PlaneDistance = PlaneDistance;
    }

    protected override void OnUpdate()
    {
        // Several kinds can fall due in one frame, so this repeats until Find returns null.
        while (_activeWaiters.Find(static waiter => waiter is { Closing: true, OutTransition.IsSceneLoaded: true }) is { } due)
        {
            _activeWaiters.Remove(due);
            SceneManager.Instance.UnloadScene(due.OutTransition);
        }
    }

    static Intention? Find<T>() => _activeWaiters.Find(static waiter => waiter.Type == typeof(T));

    sealed record Intention(Type Type, SceneTransition InTransition, SceneTransition OutTransition)
    {
        public bool Closing { get; set; }
    }
}
