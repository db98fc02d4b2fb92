namespace Vantix;

/// <summary>What the facades of native services share: none may be used before the host runs.</summary>
static class NativeFacade
{
    public static T Create<T>() where T : new()
    {
        VantixFoundation.AssertStarted();
        return new T();
    }
}
