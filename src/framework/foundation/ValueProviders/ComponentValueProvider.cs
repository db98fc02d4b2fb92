/*
 * Finds the component once and guards each access to it, so that derived classes implement Read
 * and Write for a live component only.
 */
using Vantix.Helpers;

namespace Vantix.ValueProviders;

/// <summary>A value of a component. Without the component, or once it is destroyed, writes are ignored.</summary>
public abstract class ComponentValueProvider<TComponent, T>(object? obj) : AbstractValueProvider<T>
    where TComponent : Component
    where T : struct
{
    /// <summary>
    /// Looked up on construction only: a component added to the object later is not noticed.
    /// </summary>
    readonly TComponent? target = ComponentHelper.GetComponent<TComponent>(obj);

    public override T Value
    {
        get => target.IsAlive() ? Read(target) : WithoutTarget;
        set
        {
            if (target.IsAlive()) Write(target, value);
        }
    }

    /// <summary>
    /// What a read gives without a live component: zeros, unless a derived class overrides it.
    /// </summary>
    protected virtual T WithoutTarget => default;

    /// <summary>
    /// Turns a provider that would ignore writes into null, so that a caller can try another kind.
    /// </summary>
    protected static TProvider? IfFound<TProvider>(TProvider provider) where TProvider : ComponentValueProvider<TComponent, T> =>
        provider.target.IsAlive() ? provider : null;

    protected abstract T Read(TComponent component);
    protected abstract void Write(TComponent component, T value);
}
