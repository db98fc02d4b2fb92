using System.Reflection;

namespace Facetra.Engine;

// Which components the loop visits. A match has thousands of pieces that override none of its callbacks; visiting each of
// them twice a frame, only to call nothing, took more of a step than anything the pieces do.
public abstract partial class Component
{
    static readonly string[] LoopCallbacks = [nameof(OnStart), nameof(OnUpdate), nameof(OnLateUpdate), nameof(OnPause), nameof(OnQuit)];
    static readonly Dictionary<Type, bool> TypesWithLoopCallbacks = [];

    /// <summary>
    /// Whether the type overrides a callback that the loop makes: at the start, in a frame, at a pause or at the quit. The
    /// callbacks are still virtual calls; this only tells, once for each type, whether any of them does anything.
    /// </summary>
    static bool HasLoopCallbacks(Type type)
    {
        if (!TypesWithLoopCallbacks.TryGetValue(type, out var has))
            TypesWithLoopCallbacks[type] = has = OverridesLoopCallback(type);
        return has;
    }

    static bool OverridesLoopCallback(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                var original = method.GetBaseDefinition();
                if (method.IsVirtual && original.DeclaringType == typeof(Component) && LoopCallbacks.Contains(original.Name))
                    return true;
            }
        }
        return false;
    }
}
