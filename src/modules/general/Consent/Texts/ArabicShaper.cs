namespace Modules.General;

/// <summary>Replaces Arabic letters by the forms that they take between their neighbours.</summary>
static class ArabicShaper
{
    const char FirstLetter = '\u0621';
    const char FirstForm = '\uFE80';

    /// <summary>
    /// How many forms each letter has; Unicode lists them in the same order: isolated, final, initial, medial. A letter with
    /// two joins only the one before it, and 0 is a code without forms.
    /// </summary>
    const string FormCounts = "122224242444442222444444440000004444444224";

    public static string Shape(string text) => string.Concat(text.Select((letter, i) =>
    {
        if (CountForms(letter) == 0) return letter;

        var joinsBefore = Join(text.ElementAtOrDefault(i - 1), letter);
        var joinsAfter = Join(letter, text.ElementAtOrDefault(i + 1));
        var isolated = FirstForm + FormCounts.Take(letter - FirstLetter).Sum(count => count - '0');
        return (char)(isolated + (joinsBefore ? 1 : 0) + (joinsAfter ? 2 : 0));
    }));

    static bool Join(char first, char second) => CountForms(first) == 4 && CountForms(second) >= 2;

    static int CountForms(char letter) =>
        letter >= FirstLetter && letter - FirstLetter < FormCounts.Length ? FormCounts[letter - FirstLetter] - '0' : 0;
}
