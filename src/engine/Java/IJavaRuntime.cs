namespace Facetra.Engine;

/// <summary>Java, by names. An unknown name, and whatever Java throws, arrive as a <see cref="JavaException"/>.</summary>
public interface IJavaRuntime
{
    /// <summary>The handle on which a class's static members are reached.</summary>
    object FindClass(string name);

    object New(string className, object?[] arguments);

    /// <summary>Calls a method of an object, or a static one of a class handle.</summary>
    object? Call(object target, string method, object?[] arguments);

    object? GetField(object target, string field);

    /// <summary>Threads other than the main one attach before they call, and detach afterwards.</summary>
    void AttachCurrentThread();

    void DetachCurrentThread();
}
