using System.Reflection;

namespace Facetra.Engine;

/// <summary>Implements a Java interface: Java's calls, on any thread, reach the public method of that name and shape.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName => interfaceName;

    public virtual object? Invoke(string method, params object?[] arguments)
    {
        var target = JavaOverloads.Pick(GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance), method, arguments)
            ?? throw new JavaException($"{interfaceName} has no method '{method}' for these {arguments.Length} arguments.");
        var parameters = target.GetParameters();
        object?[] converted = [.. arguments.Select((value, i) => JavaObject.Wrap(value, parameters[i].ParameterType))];
        return target.Invoke(this, BindingFlags.DoNotWrapExceptions, null, converted, null);
    }
}
