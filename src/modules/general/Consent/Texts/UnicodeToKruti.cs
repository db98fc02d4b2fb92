using System.Text;
using System.Text.RegularExpressions;

namespace Modules.General;

/// <summary>
/// Hindi for a label that can't shape text. A typewriter font has its glyphs on the Latin keys, and takes them in the order
/// in which they are seen. It makes no ligatures beyond half letters; what has no key stays as it is.
/// </summary>
public static partial class UnicodeToKruti
{
    const char Virama = '\u094D'; // Takes the vowel from a consonant, which then joins the next.
    const string Stem = "k";
    const string RaAbove = "Z";
    const string RaBelow = "z";

    /// <summary>Each entry is a character, followed by its keys.</summary>
    static readonly Dictionary<char, string> Keys = Table(
        "अv आvk इb ईbZ उm ऊÅ ऋ_ ए, ऐ,s ओvks औvkS ऑv‚",
        "कd ख[k गx घ?k ङ³ चp छN जt झ> ञ¥ टV ठB डM ढ< ण.k तr थFk दn ध/k नu",
        "पi फQ बc भHk मe य; रj लy वo श'k ष\"k सl हg",
        "\u093Ek \u093Ff \u0940h \u0941q \u0942w \u0943` \u0947s \u0948S \u0949‚ \u094Bks \u094CkS",
        "\u0901¡ \u0902a \u0903% \u093C+ \u094D~ ।A ,] .- -& ?\\ (¼ )½");

    /// <summary>The half letters with a key of their own. Any other letter that ends in a stem just loses it.</summary>
    static readonly Dictionary<char, string> HalfKeys = Table("कD गX चP जT तR नU पI फ¶ बC मE लY वO सL");

    /// <summary>Joined consonants, with the "r" that rides above them and the signs that follow.</summary>
    [GeneratedRegex(@"(?<ra>र\u094D)?(?<cluster>(?:[क-ह]\u093C?\u094D)*[क-ह]\u093C?)(?<i>\u093F)?(?<signs>[\u093E-\u094D]*)|.")]
    private static partial Regex Syllables { get; }

    public static string Convert(string text) => Syllables.Replace(text.Normalize(NormalizationForm.FormD), Spell);

    /// <summary>The short "i" is read after its consonants, but stands before them; a leading "r" the other way round.</summary>
    static string Spell(Match syllable)
    {
        var parts = syllable.Groups;
        if (!parts["cluster"].Success) return Type(syllable.Value);

        var raAbove = parts["ra"].Success ? RaAbove : "";
        return Type(parts["i"].Value) + TypeCluster(parts["cluster"].Value) + Type(parts["signs"].Value) + raAbove;
    }

    static string TypeCluster(string cluster) => cluster.Split(Virama) switch
    {
        [.. var halves, var whole, "र"] => string.Concat(halves.Select(TypeHalf)) + Type(whole) + RaBelow,
        var letters => string.Concat(letters[..^1].Select(TypeHalf)) + Type(letters[^1]),
    };

    static string TypeHalf(string letter)
    {
        if (HalfKeys.TryGetValue(letter[0], out var half)) return half + Type(letter[1..]);

        var whole = Type(letter);
        return whole.EndsWith(Stem, StringComparison.Ordinal) ? whole[..^1] : whole + Keys[Virama];
    }

    static string Type(string text) => string.Concat(text.Select(sign => Keys.GetValueOrDefault(sign, sign.ToString())));

    static Dictionary<char, string> Table(params string[] rows) =>
        rows.SelectMany(row => row.Split(' ')).ToDictionary(entry => entry[0], entry => entry[1..]);
}
