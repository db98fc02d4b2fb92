namespace Facetra.Engine;

/// <summary>A control that shows its state on an image.</summary>
public class UiSelectable : Component
{
    public required UiImage TargetGraphic { get; set; }
}
