namespace Modules.General;

/// <summary>A pair in two public fields.</summary>
public class SerializablePair<TKey, TValue> : SerializablePairBase<TKey, TValue>
{
    public TKey pairKey = default!;
    public TValue pairValue = default!;

    public override TKey PairKey { get => pairKey; set => pairKey = value; }
    public override TValue PairValue { get => pairValue; set => pairValue = value; }
}
