namespace Vantix.Presentation;

/// <summary>A toggle button with a description.</summary>
public sealed class pxkUIToggleControl : pxkUIToggleButton
{
    public pxkTextMesh? descriptionTextMesh;
}
