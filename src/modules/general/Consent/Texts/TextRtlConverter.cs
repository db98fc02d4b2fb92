namespace Modules.General;

/// <summary>Right-to-left text for a label that only runs left to right.</summary>
public static class TextRtlConverter
{
    public static string SwitchRTL(string text) => string.Concat(text.EnumerateRunes().Reverse());
}
