namespace Facetra.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class HorizontalLayout() : LinearLayout(axis: 0);
