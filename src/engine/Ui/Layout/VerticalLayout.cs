namespace Facetra.Engine;

/// <summary>Children one below the other, from the top.</summary>
public sealed class VerticalLayout() : LinearLayout(axis: 1);
