namespace VantixTween;

/// <summary>What a position or rotation is measured against: the world, or the parent.</summary>
public enum Space { World, Local }
