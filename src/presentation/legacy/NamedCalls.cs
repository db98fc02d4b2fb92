using System.Collections;
using System.Reflection;
using Modules.General;

namespace Vantix.Presentation;

/// <summary>Calls methods of components by their names, for wiring that is given as text.</summary>
static class NamedCalls
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Calls a method without parameters in a later frame, after some scaled time, if the target is still alive.
    /// </summary>
    public static void Invoke(Component target, string method, float delay) => InvokeLater(target, method, delay).StartRoutine();

    /// <summary>Calls the method on each component of an object that has it, with the argument if it takes one.</summary>
    public static void Send(SceneObject target, string method, object argument)
    {
        var isReceived = false;
        foreach (var component in target.GetComponents<Component>())
            isReceived |= TryCall(component, method, argument) || TryCall(component, method);
        if (!isReceived) Log.Error($"Nothing on '{target.Name}' has a method '{method}'.");
    }

    static IEnumerator InvokeLater(Component target, string method, float delay)
    {
        var wait = Wait.Seconds(delay);
        do yield return null;
        while (!wait.IsDone);

        if (target.IsAlive() && !TryCall(target, method)) Log.Error($"{target} has no method '{method}'.");
    }

    static bool TryCall(Component target, string name, params object[] arguments)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMethod(name, Declared, Type.GetTypeArray(arguments)) is not { } method) continue;

            method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
            return true;
        }
        return false;
    }
}
