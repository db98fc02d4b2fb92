/*
 * Serves Java-style calls by reflection over C# objects. FindClass gives the shared object of a
 * class and New makes separate instances; Call and GetField then work on either, finding members
 * by name on the object's C# type. JavaOverloads picks among overloads by the arguments. A failed
 * lookup, or an exception inside a called member, reaches the caller as a JavaException.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Facetra.AndroidStandIn;

/// <summary>
/// A Java runtime made of C# classes. A class marked with <see cref="JavaNameAttribute"/> is made once per runtime, and
/// that one object answers for the Java class's static methods and fields.
/// </summary>
public sealed class StandInRuntime : IJavaRuntime
{
    /// <summary>
    /// Case is ignored because Java and C# spell members differently: getPackageName finds
    /// GetPackageName, and RELEASE finds Release.
    /// </summary>
    const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;

    /// <summary>
    /// Names match exactly, case included. Two classes with the same Java name would make
    /// ToDictionary throw, and the runtime could then not be used at all.
    /// </summary>
    static readonly Dictionary<string, Type> Types = typeof(StandInRuntime).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(JavaNameAttribute), inherit: false))
        .ToDictionary(type => type.GetCustomAttribute<JavaNameAttribute>()!.Name);

    readonly ConcurrentDictionary<string, object> classes = [];
    /// <summary>
    /// Used as a set: only the presence of a thread counts, not the value.
    /// </summary>
    readonly ConcurrentDictionary<Thread, bool> attached = [];

    public bool IsCurrentThreadAttached => attached.ContainsKey(Thread.CurrentThread);

    /// <summary>Lets an object answer for a Java class, in place of the built-in one.</summary>
    public void Register(string name, object answering) => classes[name] = answering;

    public object FindClass(string name) =>
        classes.GetOrAdd(name, static name => Activator.CreateInstance(TypeOf(name), nonPublic: true)!);

    public object New(string className, object?[] arguments)
    {
        // A registered object decides the type here too, so a replacement covers new instances as
        // well as static calls. Looking it up creates no shared object, so a class without a
        // parameterless constructor, such as Intent, can still be made.
        var type = classes.GetValueOrDefault(className)?.GetType() ?? TypeOf(className);
        var constructor = JavaOverloads.Pick(type.GetConstructors(), ConstructorInfo.ConstructorName, arguments)
            ?? throw new JavaException($"java.lang.NoSuchMethodError: {className}.<init>");
        return Run(() => constructor.Invoke(arguments))!;
    }

    public object? Call(object target, string method, object?[] arguments)
    {
        var found = JavaOverloads.Pick(target.GetType().GetMethods(Members), method, arguments)
            ?? throw new JavaException($"java.lang.NoSuchMethodError: {target.GetType().Name}.{method}");
        return Run(() => found.Invoke(target, arguments));
    }

    /// <summary>
    /// Java fields may be C# properties, whose getters can throw and so go through Run. A name that
    /// matches nothing, a method or several members counts as missing.
    /// </summary>
    public object? GetField(object target, string field) => target.GetType().GetMember(field, Members) switch
    {
        [PropertyInfo property] => Run(() => property.GetValue(target)),
        [FieldInfo stored] => stored.GetValue(target),
        _ => throw new JavaException($"java.lang.NoSuchFieldError: {target.GetType().Name}.{field}"),
    };

    public void AttachCurrentThread() => attached[Thread.CurrentThread] = true;
    public void DetachCurrentThread() => attached.TryRemove(Thread.CurrentThread, out _);

    static Type TypeOf(string name) =>
        Types.GetValueOrDefault(name) ?? throw new JavaException($"java.lang.ClassNotFoundException: {name}");

    static object? Run(Func<object?> call)
    {
        try
        {
            return call();
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } cause)
        {
            // Reflection wraps whatever the member threw; unwrapping it passes on the real message
            // and keeps the cause.
            throw new JavaException(cause.Message, cause);
        }
    }
}
