namespace Vantix.Presentation;

/// <summary>What is added to the advance between two characters.</summary>
public readonly record struct pxkFontKerning(int c0, int c1, float amount);
