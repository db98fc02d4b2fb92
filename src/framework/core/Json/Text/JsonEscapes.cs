namespace Vantix.Json;

/// <summary>The characters that are written as a backslash and a letter.</summary>
static class JsonEscapes
{
    const string Characters = "\0\b\t\n\f\r\"\\";
    const string Letters = "0btnfr\"\\";

    public static char? LetterOf(char c) => Characters.IndexOf(c) is >= 0 and var index ? Letters[index] : null;

    /// <summary>A letter without a meaning stands for itself.</summary>
    public static char CharacterOf(char letter) => Letters.IndexOf(letter) is >= 0 and var index ? Characters[index] : letter;
}
