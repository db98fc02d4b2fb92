/*
 * Walks the object graph breadth-first from static fields, by reflection, and counts by type what
 * it reaches. Take drives the walk: Statics gives it the roots, ReferencesOf the links to follow,
 * and IsBeyondTheGame the places to stop. Nothing is kept between calls, but reading a static
 * field may run its type's initializer.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Facetra.Tests;

/// <summary>
/// Counts, by type, what the statics of the engine and the game keep from the collector: objects, components, meshes and
/// textures, destroyed or not, and the delegates that subscriptions are.
/// </summary>
static class Census
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>For each type, how many there are, and the chain that holds the one that was found last.</summary>
    public static Dictionary<Type, (int Count, string HeldBy)> Take()
    {
        // Doubles as the set of things visited. Keys go by identity, so two equal records count as
        // two.
        Dictionary<object, object> holders = new(ReferenceEqualityComparer.Instance);
        Queue<(object? Thing, object Holder)> pending = new(Statics().Select(field => (field.GetValue(null), (object)field)));
        while (pending.TryDequeue(out var next))
        {
            // TryAdd fails on a thing already met, which ends cycles and keeps the first holder.
            if (next.Thing is not { } thing || IsBeyondTheGame(thing) || !holders.TryAdd(thing, next.Holder)) continue;
            foreach (var held in ReferencesOf(thing)) pending.Enqueue((held, thing));
        }
        // Boxed structs are dropped only here, as they had to be walked for the references inside
        // them.
        return holders.Keys.GroupBy(thing => thing.GetType()).Where(kind => !kind.Key.IsValueType)
            .ToDictionary(kind => kind.Key, kind => (kind.Count(), Chain(kind.Last())));

        // Ends at a FieldInfo, which can only be a root, as IsBeyondTheGame turns away members met
        // on the walk. A ball in a static list reads: Pool.balls > List`1 > Ball[] > Ball.
        string Chain(object link) => link is FieldInfo root
            ? $"{root.DeclaringType!.Name}.{root.Name}"
            : $"{Chain(holders[link])} > {link.GetType().Name}";
    }

    static IEnumerable<FieldInfo> Statics() => AssemblyLoadContext.GetLoadContext(typeof(Game).Assembly)!.Assemblies
        .Where(assembly => FreshProcess.IsOurOwn(assembly.GetName()))
        .Where(assembly => assembly != typeof(Census).Assembly && assembly != typeof(Sandbox).Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.IsEnum)
        .SelectMany(Lineage)
        .Distinct()
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(field => !field.IsLiteral && !field.FieldType.IsValueType)
        .Where(field => !field.Name.StartsWith("<>9", StringComparison.Ordinal)); // The compiler's caches of lambdas.

    static bool IsBeyondTheGame(object thing) =>
        thing is string or MemberInfo or Assembly or Thread or Task or Sandbox or System.Reflection.Pointer
        || thing.GetType().IsPrimitive
        || thing.GetType().Namespace?.Split('.')[0] is "Newtonsoft" or "SkiaSharp";

    static IEnumerable<object?> ReferencesOf(object thing) => thing switch
    {
        Delegate { HasSingleTarget: true } call => [call.Target],
        Delegate calls => calls.GetInvocationList(),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// Without the test for primitives this would never end, as an int's own field is an int.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsValueType || !type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType));

    /// <summary>
    /// GetFields leaves out the private fields of base types, so each level is asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        Lineage(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance));

    static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType) yield return each;
    }
}
