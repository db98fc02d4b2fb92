namespace Vantix.Json;

/// <summary>The characters that are written as a backslash and a letter.</summary>
static class JsonEscapes
{
    const string Characters = "\0\b\t\n\f\r\"\\";
    const string Letters = "0btnfr\"\\";

    public static char? LetterOf(char c) => Characters.IndexOf(c) is >= 0 and var index ? Letters[index] : null;

    /// <summary>A letter without a meaning stands for itself.</summary>
    public static char CharacterOf(char letter) => Letters.IndexOf(letter) is >= 0 and var index ? Characters[index] : letter;

    /// <summary>Whether the unit at <paramref name="index"/> is half of a surrogate pair without its other half.</summary>
    public static bool IsLoneSurrogate(string text, int index) => text[index] switch
    {
        var c when char.IsHighSurrogate(c) => index + 1 >= text.Length || !char.IsLowSurrogate(text[index + 1]),
        var c when char.IsLowSurrogate(c) => index == 0 || !char.IsHighSurrogate(text[index - 1]),
        _ => false,
    };
}
