using static System.FormattableString;

namespace Facetra.Benchmarks;

/// <summary>One line of the table: a figure, and its bound. With a yardstick, the bound is on their ratio.</summary>
sealed record Row(string What, double Figure, string Unit, double Bound, double? Yardstick = null)
{
    public static readonly string Header =
        Line("what", "measured", "against", "ratio", "bound", "") + "\n|---|--:|--:|--:|--:|---|";

    /// <summary>The figure must stay under the bound, and may not meet it.</summary>
    public bool IsStrict { get; init; }

    public bool Holds => IsStrict ? Judged < Bound : Judged <= Bound;

    double Judged => Figure / (Yardstick ?? 1.0);

    public override string ToString() => Yardstick is { } yardstick
        ? Line(What, Amount(Figure), Amount(yardstick), Invariant($"{Judged:0.00}x"), Invariant($"{Bound}x"), Verdict)
        : Line(What, Amount(Figure), "", "", (IsStrict ? "< " : "") + Amount(Bound), Verdict);

    string Verdict => Holds ? "holds" : "MISSED";

    string Amount(double value) => (value < 100 ? Invariant($"{value:0.##} {Unit}") : Invariant($"{value:0} {Unit}")).Trim();

    static string Line(string what, string figure, string yardstick, string ratio, string bound, string verdict) =>
        $"| {what,-58} | {figure,9} | {yardstick,9} | {ratio,6} | {bound,5} | {verdict,-6} |";
}
