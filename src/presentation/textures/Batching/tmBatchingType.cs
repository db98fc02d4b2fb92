namespace Vantix.Presentation;

/// <summary>How a mesh is merged with others.</summary>
public enum tmBatchingType
{
    None = 0,

    /// <summary>Merged again whenever it changes.</summary>
    Dynamic = 1,

    /// <summary>Merged for good.</summary>
    Static = 4,

    /// <summary>Merged as a bone of the batch, so that it moves freely.</summary>
    Skinning = 8,
}
