/*
 * Maps the name of a value kind to the mediator that finds a provider for it. A lookup first
 * checks whether the object is itself a provider, and asks the mediator only if it is not. Callers
 * share one instance, so a mediator registered by one serves them all, but only for lookups made
 * after that.
 */
using System.Collections;

namespace Vantix.ValueProviders;

/// <summary>Gives access to a <see cref="ValueKind"/> of any object, whatever components it is made of.</summary>
public class ValueProviderFactory
{
    /// <summary>
    /// Keyed by plain text, so a kind that ValueKind doesn't list can be registered too.
    /// </summary>
    readonly Dictionary<string, IValueProviderMediator> _definitionsDic = new()
    {
        [ValueKind.Vector3_TransformGlobalPosition] = new Vector3_TransformGlobalPosition_ProviderMediator(),
        [ValueKind.Vector3_TransformLocalPosition] = new Vector3_TransformLocalPosition_ProviderMediator(),
        [ValueKind.Vector3_TransformGlobalScale] = new Vector3_TransformGlobalScale_ProviderMediator(),
        [ValueKind.Vector3_TransformLocalScale] = new Vector3_TransformLocalScale_ProviderMediator(),
        [ValueKind.Quaternion_TransformLocalAngle] = new Quaternion_TransformLocalAngle_ProviderMediator(),
        [ValueKind.Quaternion_TransformGlobalAngle] = new Quaternion_TransformGlobalAngle_ProviderMediator(),
        [ValueKind.Color_Main] = new Color_Main_ProviderMediator(),
        [ValueKind.Float_MainColorAlpha] = new Float_MainColorAlpha_ProviderMediator(),
    };

    ValueProviderFactory() { }

    /// <summary>
    /// Created on first use; the private constructor leaves no other way to get one from outside.
    /// </summary>
    public static ValueProviderFactory Instance => field ??= new();

    public bool RegisterValueProviderMediator(string valueKind, IValueProviderMediator mediator, bool force = false)
    {
        // Removing the old entry first lets TryAdd succeed. Without force, a mediator already
        // there stays, and the new one is refused with an error in the log.
        if (force) _definitionsDic.Remove(valueKind);
        if (_definitionsDic.TryAdd(valueKind, mediator)) return true;

        Log.Error($"Error! ValueProviderFactory.RegisterValueKindMediator() - mediator dublicate for valueKind = '{valueKind}'");
        return false;
    }

    /// <summary>Tries them all; true when none was refused.</summary>
    public bool RegisterValueProviderMediators(
        IReadOnlyDictionary<string, IValueProviderMediator> mediators, bool force = false) =>
        mediators.Count(entry => RegisterValueProviderMediator(entry.Key, entry.Value, force)) == mediators.Count;

    /// <summary>
    /// An object that is already a provider is returned as it is, whatever kind was asked for.
    /// </summary>
    public IValueObjProvider? GetProvider(string valueKind, object? obj) => obj as IValueObjProvider ?? Mediate(valueKind, obj);

    /// <summary>
    /// The type must fit as well: asking for Color_Main as a float gives null, since the providers
    /// found for it hold a Color. An object that provides another type goes on to the mediator.
    /// </summary>
    public IValueProvider<T>? GetProvider<T>(string valueKind, object? obj) =>
        obj as IValueProvider<T> ?? Mediate(valueKind, obj) as IValueProvider<T>;

    /// <summary>One entry for each element of a collection, or one for anything else.</summary>
    public List<IValueObjProvider?> GetProviders(string valueKind, object? obj) =>
        [.. Elements(obj).Select(element => GetProvider(valueKind, element))];

    /// <inheritdoc cref="GetProviders(string, object)"/>
    public List<IValueProvider<T>?> GetProviders<T>(string valueKind, object? obj) =>
        [.. Elements(obj).Select(element => GetProvider<T>(valueKind, element))];

    /// <summary>
    /// An unknown kind gives null, just as an object without a fitting component does.
    /// </summary>
    IValueObjProvider? Mediate(string valueKind, object? obj) => _definitionsDic.GetValueOrDefault(valueKind)?.GetProvider(obj);

    /// <summary>
    /// A string counts as one object, not as a row of characters. Null also counts as one, so the
    /// resulting list has one entry, while an empty collection gives an empty list.
    /// </summary>
    static IEnumerable<object?> Elements(object? obj) => obj is IEnumerable many and not string ? many.Cast<object?>() : [obj];
}
