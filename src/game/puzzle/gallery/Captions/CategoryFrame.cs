namespace Mosaikon;

/// <summary>Marks the object that frames a category.</summary>
public sealed class CategoryFrame : Component;
