/*
 * Checks the event aggregator, its scopes and the static dispatcher. A listener can subscribe as
 * an object, which covers each event interface it implements, as a typed subscriber, or as a
 * delegate; each form is kept and removed apart from the others. Publishing hands an event to its
 * handlers and gives a task that ends when they have. Listener appends a letter for each event, so
 * its string shows how many deliveries came and of which kind.
 */
using Modules.Vantix.Ioc;

namespace Vantix.Core.Tests;

public class EventAggregatorTests
{
    class Ping : IEvent;
    class Pong : IEvent;

    class Listener : IEventSubscriber<Ping>, IEventSubscriber<Pong>
    {
        public string Heard = "";

        public Task OnHandleEventAsync(Ping evt) => Task.FromResult(Heard += "i");
        public Task OnHandleEventAsync(Pong evt) => Task.FromResult(Heard += "o");
    }

    readonly EventAggregator aggregator = new();
    readonly Listener listener = new();

    [Fact]
    public async Task EachFormOfSubscriptionCountsOnceAndIsRemovedByItsOwnForm()
    {
        aggregator.AddSubscriber((object)listener);
        aggregator.AddSubscriber<Ping>(listener);
        aggregator.AddSubscriber<Ping>(listener.OnHandleEventAsync);
        // The same delegate again must add nothing: Ping arrives by three forms, \"iii\", and Pong
        // by the object form alone, \"o\".
        aggregator.AddSubscriber<Ping>(listener.OnHandleEventAsync);

        await aggregator.PublishEventAsync(new Ping());
        await aggregator.PublishEventAsync(new Pong());
        // A null event is accepted and reaches no handler.
        await aggregator.PublishEventAsync<Ping>(null);

        Assert.Equal("iiio", listener.Heard);
        // Pong was subscribed through the object form only, so the typed form has nothing to
        // remove.
        Assert.False(aggregator.RemoveSubscriber<Pong>(listener));
        Assert.True(aggregator.RemoveSubscriber<Ping>(listener));
        Assert.True(aggregator.RemoveSubscriber<Ping>(listener.OnHandleEventAsync));
        Assert.True(aggregator.RemoveSubscriber((object)listener));
    }

    [Fact]
    public void APublicationWaitsForItsHandlersAndStopsAtOneThatThrows()
    {
        var work = new TaskCompletionSource();
        aggregator.AddSubscriber<Ping>(_ => work.Task);
        aggregator.AddSubscriber<Pong>(_ => throw new TimeoutException());
        aggregator.AddSubscriber((object)listener);

        var publication = aggregator.PublishEventAsync(new Ping());
        Assert.False(publication.IsCompleted);
        work.SetException(new IOException());
        // Exception does not wait, so the publication must already have failed when SetException
        // returns.
        Assert.IsType<IOException>(publication.Exception?.InnerException);

        // A handler that throws before it returns a task makes the publishing call itself throw;
        // reading Status would not raise a failure held in the task.
        Assert.IsType<TimeoutException>(Record.Exception(() => aggregator.PublishEventAsync(new Pong()).Status));
        // The listener, added last, got Ping although an earlier handler was still pending, but
        // not Pong, whose earlier handler threw.
        Assert.Equal("i", listener.Heard);
    }

    [Fact]
    public async Task AScopeRemovesOnlyItsOwnSubscriptions()
    {
        aggregator.AddSubscriber<Ping>(listener);
        // Disposing the scope ends its Pong subscription and leaves the Ping one made on the
        // aggregator.
        using (var scope = aggregator.CreateScope()) scope.AddSubscriber<Pong>(listener);

        await aggregator.PublishEventAsync(new Pong());
        await aggregator.PublishEventAsync(new Ping());

        Assert.Equal("i", listener.Heard);
    }

    [Fact]
    public void ACallbackCanUnsubscribeItselfFromTheDispatcher()
    {
        var calls = 0;
        // Declared before the subscription because the callback captures it; it is assigned by the
        // time the first event is dispatched.
        ISubscriptionToken? token = null;
        token = EventDispatcher.Subscribe<Ping>(_ =>
        {
            calls++;
            EventDispatcher.Unsubscribe(token);
        });

        EventDispatcher.Dispatch(new Ping());
        EventDispatcher.Dispatch(new Ping());

        Assert.Equal(1, calls);
    }
}
