namespace Facetra.Engine;

/// <summary>A node of a scene: a transform, and the components that give it a look and a behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    Scene scene;
    bool isDormant;
    bool isLeaving;

    public SceneObject(string name = "Object") : this(name, new Transform()) { }

    /// <summary>An object with a transform of the caller's making, usually a <see cref="UiRect"/>.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        components.Add(transform);

        isDormant = Construction.Enlist(this);
        ActiveInHierarchy = !isDormant;
        scene = Construction.Scene ?? Scenes.Active;
        scene.AddRoot(this);
    }

    public Transform Transform { get; private set; }

    /// <summary>The transform of an object that was made with a <see cref="UiRect"/>.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"'{Name}' has no UI rectangle.");

    /// <summary>0 to 31. A camera draws, and takes touches for, the layers in its mask.</summary>
    public int Layer { get; set; }

    /// <summary>The template that this object is the root of an instance of, if any.</summary>
    public Template? Origin { get; internal set; }

    public Scene Scene => Transform.Root.SceneObject.scene;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    internal List<Component> Components => components;

    /// <summary>The first active object of that name in any scene.</summary>
    public static SceneObject? Find(string name) => Scenes.FindAll<Transform>().Find(found => found.Name == name)?.SceneObject;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        ActiveSelf = active;
        SyncActive();
        (Transform.Parent as UiRect)?.MarkLayoutDirty();
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());
    public Component AddComponent(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The object's rectangle. It replaces a plain transform, taking over its place and its children.</summary>
    public UiRect GetOrAddRect()
    {
        if (Transform is UiRect existing) return existing;

        var plain = Transform;
        components[0] = Transform = new UiRect { SceneObject = this };
        plain.HandOverTo(Transform);
        plain.DestroyImmediately();
        return Rect;
    }

    /// <summary>Adds a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null || component is Transform)
            throw new InvalidOperationException($"A {component.GetType().Name} that belongs elsewhere can't join '{Name}'.");

        component.SceneObject = this;
        components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Adopts children, which keep their local placement.</summary>
    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children) child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return this;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public Component? GetComponent(Type type) => components.Find(type.IsInstanceOfType);
    public List<T> GetComponents<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks here, then in each ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    /// <summary>Looks here, then through the descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own) return own;

        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.ActiveSelf) continue;
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Takes this object's root out of its scene, so that no unloading touches it.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.MoveTo(Scenes.Persistent);

    /// <summary>Makes this a root of another scene.</summary>
    public void MoveTo(Scene target)
    {
        if (IsDestroyed) return;

        Transform.SetParent(null);
        scene.RemoveRoot(this);
        scene = target;
        scene.AddRoot(this);
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in Transform.Children)
            if (includeInactive || child.SceneObject.ActiveSelf) child.SceneObject.Collect(found, includeInactive);
    }

    internal void Remove(Component component)
    {
        if (!isLeaving) components.Remove(component);
    }

    internal void OnReparented(Transform? oldParent)
    {
        if (oldParent is null) scene.RemoveRoot(this);
        if (Transform.Parent is null)
        {
            scene = oldParent!.SceneObject.Scene;
            scene.AddRoot(this);
        }
        SyncActive();
    }

    internal void EndDormancy() => isDormant = false;

    /// <summary>Brings the branch in line with its switches. All flags settle before any callback runs.</summary>
    internal void SyncActive()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;

        List<Component> affected = [];
        PropagateActive(affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.SyncRunning();
        if (!ActiveInHierarchy) Routine.StopOrphans();
    }

    bool ShouldBeActive => ActiveSelf && !isDormant && !isLeaving && Transform.Parent?.SceneObject.ActiveInHierarchy != false;

    void PropagateActive(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy) return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in Transform.Children) child.SceneObject.PropagateActive(affected);
    }

    private protected override void TearDown()
    {
        isLeaving = true;
        SyncActive();

        // Backwards, so that the transform goes last.
        for (var i = components.Count - 1; i > 0; i--) components[i].DestroyImmediately();
        while (Transform.Children is [.., var child])
        {
            child.SceneObject.DestroyImmediately();
            child.Detach();
        }

        if (Transform.Parent is null) scene.RemoveRoot(this);
        Transform.Detach();
        Transform.DestroyImmediately();
    }
}
