namespace Facetra.Engine;

/// <summary>What lies on top, for eye and pointer alike: by layer, order, nearness, then place in the tree.</summary>
readonly record struct StackingKey(int Layer, int Order, float Depth, int Index) : IComparable<StackingKey>
{
    public int CompareTo(StackingKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Index.CompareTo(other.Index);
}
