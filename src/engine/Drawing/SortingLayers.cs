namespace Facetra.Engine;

/// <summary>The sorting layers, from back to front. A layer outranks every order and depth.</summary>
public static class SortingLayers
{
    static readonly string[] Names = ["Default", "Popup"];

    /// <summary>An unknown name means the default layer.</summary>
    public static int IdOf(string name) => Math.Max(Array.IndexOf(Names, name), 0);
}
