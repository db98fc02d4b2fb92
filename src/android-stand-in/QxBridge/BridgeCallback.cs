namespace Facetra.AndroidStandIn;

/// <summary>The calling side of the library's one callback interface.</summary>
static class BridgeCallback
{
    public static void Tell(this JavaProxy? callback, params object?[] arguments) => callback?.Invoke("OnCallback", arguments);

    /// <summary>A request is answered after its call has returned, as on a phone.</summary>
    public static void Answer(this JavaProxy? callback, object? result) => MainThread.Post(() => callback.Tell(result));
}
