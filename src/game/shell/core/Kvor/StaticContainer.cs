namespace Kvor;

/// <summary>The registry of long-lived components, which spares a search of the scenes. It announces every change.</summary>
public class StaticContainer : ISender
{
    static readonly Dictionary<StaticType, int> counts = [];

    readonly Dictionary<StaticType, IStatic> staticContainer = [];

    public static StaticContainer Instance => field ??= new();

    public virtual string Description { get; set; } = "";
    public virtual List<ISubscriber> Subscribers { get; } = [];

    /// <summary>Fills a slot, or empties it with null.</summary>
    public static void Set(StaticType staticType, IStatic? staticObject)
    {
        if (staticObject is null) Instance.staticContainer.Remove(staticType);
        else Instance.staticContainer[staticType] = staticObject;

        Instance.Event(Message.StaticInicialized, staticType);
    }

    public static IStatic? Get(StaticType staticType) => Instance.staticContainer.GetValueOrDefault(staticType);

    /// <summary>Callers are meant to keep the answer: asking for a slot twice draws a warning.</summary>
    public static T? Get<T>(StaticType staticType) where T : class
    {
        var entry = Get(staticType);
        if (entry is not (null or T))
        {
            Log.Info($"Static with type {staticType} not initialized! Fix IT!");
            return null;
        }

        var count = counts[staticType] = counts.GetValueOrDefault(staticType) + 1;
        if (count > 1) Log.Warning($"Too more calls: {staticType}=>{count}");
        return entry as T;
    }

    public virtual void AddSubscriber(ISubscriber? subscriber) => Subscriptions.Add(this, subscriber);
    public virtual void RemoveSubscriber(ISubscriber subscriber) => Subscribers.Remove(subscriber);
    public virtual void Event(Message message, params object?[] parameters) => Subscriptions.Deliver(this, message, parameters);
}
