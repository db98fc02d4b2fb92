namespace Facetra;

/// <summary>Whether the rows of a long text size their scroll view, or just stand centred in it.</summary>
public enum LocalizedMultiplyType { Scroll, NoneScroll }
