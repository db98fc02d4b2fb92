namespace Modules.General;

/// <summary>A key and its value, as a settings asset lists them.</summary>
public abstract class SerializablePairBase<TKey, TValue>
{
    public abstract TKey PairKey { get; set; }
    public abstract TValue PairValue { get; set; }
}
