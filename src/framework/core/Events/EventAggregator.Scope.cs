/*
 * Passes each subscription on to the shared aggregator and keeps the token that comes back, so
 * that disposal can remove what is still recorded here. Adding goes through Record and removal
 * through Forget, and both lock the token set only after the aggregator's call has returned.
 * Disposal empties the set, which is why the scope can be filled again.
 */
namespace Modules.Vantix.Ioc;

public partial class EventAggregator
{
    /// <summary>Remembers the subscriptions made through it, to remove them together. It stays usable afterwards.</summary>
    public sealed class Scope(EventAggregator eventAggregator) : IEventAggregatorScope
    {
        readonly HashSet<ISubscriptionToken> tokens = [];

        public int SubscribersCount => tokens.Count;

        public ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber) where T : IEvent =>
            Record(eventAggregator.AddSubscriber(subscriber));

        public ISubscriptionToken? AddSubscriber<T>(Func<T, Task>? subscriber) where T : IEvent =>
            Record(eventAggregator.AddSubscriber(subscriber));

        public ISubscriptionToken? AddSubscriber(object? subscriber) => Record(eventAggregator.AddSubscriber(subscriber));

        public bool RemoveSubscriber(ISubscriptionToken? token)
        {
            var removed = eventAggregator.RemoveSubscriber(token);
            // Forgotten even if the aggregator no longer held it, so a token removed elsewhere
            // doesn't linger in the count.
            Forget(token);
            return removed;
        }

        public bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber) where T : IEvent =>
            Forget(eventAggregator.RemoveSubscriberInternal(subscriber));

        public bool RemoveSubscriber<T>(Func<T, Task>? subscriber) where T : IEvent =>
            Forget(eventAggregator.RemoveSubscriberInternal(subscriber));

        public bool RemoveSubscriber(object? subscriber) => Forget(eventAggregator.RemoveSubscriberInternal(subscriber));

        public void Dispose()
        {
            // The aggregator's lock comes first: a handler that uses this scope already holds it.
            lock (eventAggregator.subscribers)
            {
                lock (tokens)
                {
                    // A token that was already removed elsewhere only gives false here.
                    foreach (var token in tokens) eventAggregator.RemoveSubscriber(token);
                    tokens.Clear();
                }
            }
        }

        ISubscriptionToken? Record(ISubscriptionToken? token)
        {
            if (token is null) return null;

            lock (tokens) tokens.Add(token);
            return token;
        }

        /// <summary>
        /// Tells whether the aggregator removed something, not whether this scope had recorded it.
        /// </summary>
        bool Forget(ISubscriptionToken? token)
        {
            if (token is null) return false;

            lock (tokens) tokens.Remove(token);
            return true;
        }
    }
}
