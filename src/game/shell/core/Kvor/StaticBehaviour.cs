/*
 * Ties a component's life to its registry slot: creation registers it, destruction announces the
 * end and frees the slot. Subclasses override StaticType to choose their slot, and Reaction to
 * receive messages. Sending and subscribing follow the shared rules in Subscriptions.
 */
namespace Kvor;

/// <summary>A component that is in the <see cref="StaticContainer"/> for as long as it lives.</summary>
public class StaticBehaviour : ComponentBase, IStatic, ISender, ISubscriber
{
    /// <summary>Keeps the root of this object when its scene is unloaded.</summary>
    public bool dontDestroy = true;

    public virtual bool IsEmpty => !this.IsAlive();
    public virtual StaticType StaticType => StaticType.StaticPattern;
    public virtual List<ISubscriber> Subscribers { get; } = [];

    public virtual string Description
    {
        get => $"[{StaticType}] {Name}";
        set => Name = value;
    }

    public virtual void SaveInstance() => StaticContainer.Set(StaticType, this);

    public virtual void DeleteInstance()
    {
        // A newer object may have taken the slot meanwhile, and its entry must survive the end of
        // this one.
        if (StaticContainer.Get(StaticType) == this) StaticContainer.Set(StaticType, null);
    }

    public virtual void AddSubscriber(ISubscriber? subscriber) => Subscriptions.Add(this, subscriber);
    public virtual void RemoveSubscriber(ISubscriber subscriber) => Subscribers.Remove(subscriber);
    public virtual void Event(Message message, params object?[] parameters) => Subscriptions.Deliver(this, message, parameters);
    public virtual void Reaction(Message message, params object?[] parameters) { }

    protected override void OnCreate()
    {
        if (dontDestroy) SceneObject.KeepAcrossScenes();
        SaveInstance();
    }

    protected override void OnDestroy()
    {
        // Announced before the slot is freed, so subscribers can still look this object up while
        // they react.
        Event(Message.DestroyStatic, StaticType);
        DeleteInstance();
    }
}
