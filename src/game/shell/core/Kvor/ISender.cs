/*
 * Event passes a message to Subscribers; in the shared delivery rules that means calling Reaction
 * in list order.
 */
namespace Kvor;

/// <summary>Sends numbered messages to its subscribers.</summary>
public interface ISender
{
    string Description { get; set; }
    List<ISubscriber> Subscribers { get; }

    void AddSubscriber(ISubscriber? subscriber);
    void RemoveSubscriber(ISubscriber subscriber);
    void Event(Message message, params object?[] parameters);
}
