namespace Vantix.Android;

/// <summary>The names of the Java library's callback interfaces.</summary>
static class CallbackInterface
{
    public static string Taking(int values) => $"org.vantix.foundation.callbacks.AndroidCallbackProxy{values}";
}
