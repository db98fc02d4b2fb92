/*
 * Parses attribute text strictly, throwing a BakeException on anything it can't fully read.
 * Numbers is the base: Number wants exactly one, and the steps of a transform choose their meaning
 * by how many they hold. Text returns null for a missing attribute, which lets callers tell it
 * from an empty one.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Facetra.Engine;

namespace Facetra.Baker.Svg;

/// <summary>Reads the values of SVG attributes: numbers, colours and transforms.</summary>
static partial class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value.Trim();

    /// <summary>
    /// The fallback is for a missing attribute only; an empty one holds no number and throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) => element.Text(name) switch
    {
        null => fallback,
        var text when Numbers(text) is [var number] => number,
        var text => throw new BakeException($"{name}=\"{text}\" is not a number."),
    };

    /// <summary>
    /// Once the numbers are removed, only commas and whitespace may remain, so "10px" throws. "1-2"
    /// reads as 1 and -2, and empty text gives an empty array.
    /// </summary>
    public static float[] Numbers(string text) => NumberPattern.Replace(text, "").All(c => c == ',' || char.IsWhiteSpace(c))
        ? [.. NumberPattern.Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))]
        : throw new BakeException($"\"{text}\" holds something other than numbers.");

    /// <summary>
    /// Null stands for no paint, whether written as "none" or inherited.
    /// </summary>
    public static Color32? Paint(this XElement element, string name, Color32? inherited) => element.Text(name) switch
    {
        null => inherited,
        "none" => null,
        var text => Color(name, text),
    };

    public static Color32 Color(string name, string text)
    {
        if (!ColorPattern.IsMatch(text)) throw new BakeException($"{name}=\"{text}\" is not #rgb, #rrggbb or none.");

        // Doubles the digits of the short form: "#f80" becomes ff8800.
        var bytes = Convert.FromHexString(text.Length == 4 ? string.Concat(text[1..].Select(c => $"{c}{c}")) : text[1..]);
        return new Color32(bytes[0], bytes[1], bytes[2]);
    }

    public static Matrix3x2 Transform(this XElement element, string name = "transform")
    {
        var text = element.Text(name) ?? "";
        // Whatever the steps don't cover is left over here and refused.
        if (StepPattern.Replace(text, "").Length > 0) throw new BakeException($"{name}=\"{text}\" can't be read.");

        // The last step applies first, as in SVG: "translate(10,0) scale(2)" takes x = 1 to 2,
        // then to 12.
        return StepPattern.Matches(text).Aggregate(Matrix3x2.Identity, (outer, step) => Step(step) * outer);
    }

    /// <summary>
    /// Picks the case by name and count of numbers. SVG lists a matrix in the same order as the
    /// constructor, but gives angles in degrees.
    /// </summary>
    static Matrix3x2 Step(Match step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
    {
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var factor]) => Matrix3x2.CreateScale(factor),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        _ => throw new BakeException($"The transform {step.Value.Trim()} is not supported."),
    };

    [GeneratedRegex(@"[-+]?([0-9]+\.?[0-9]*|\.[0-9]+)([eE][-+]?[0-9]+)?")]
    private static partial Regex NumberPattern { get; }

    [GeneratedRegex("^#([0-9a-fA-F]{3}){1,2}$")]
    private static partial Regex ColorPattern { get; }

    /// <summary>
    /// Takes in the separators after a step, so that a well-formed list leaves nothing over.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)[\s,]*")]
    private static partial Regex StepPattern { get; }
}
