namespace Ease;

/// <summary>The value at time <c>t</c> of a move that starts at <c>b</c>, changes by <c>c</c> and lasts <c>d</c>.</summary>
public delegate float EaseDelegate(float t, float b, float c, float d);
