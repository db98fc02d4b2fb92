namespace Kvor;

/// <summary>The rules of subscribing and delivering, which every <see cref="ISender"/> shares.</summary>
static class Subscriptions
{
    public static void Add(ISender sender, ISubscriber? subscriber)
    {
        if (subscriber is null) Log.Error($"Subscriber is null! {sender.Description}");
        else if (!sender.Subscribers.Contains(subscriber)) sender.Subscribers.Add(subscriber);
    }

    /// <summary>By index, so that a subscriber who joins during the delivery gets the message too.</summary>
    public static void Deliver(ISender sender, Message message, object?[] parameters)
    {
        for (var i = 0; i < sender.Subscribers.Count; i++) sender.Subscribers[i].Reaction(message, parameters);
    }
}
