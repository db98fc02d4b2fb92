using static System.FormattableString;

namespace Facetra.Benchmarks;

/// <summary>One line of the table: a figure, and its bound. With a yardstick, the bound is on their ratio.</summary>
sealed record Row(string What, double Figure, string Unit, double Bound, double? Yardstick = null)
{
    public static readonly string Header =
        Line("what", "measured", "against", "ratio", "spread", "bound", "") + "\n|---|--:|--:|--:|:-:|--:|---|";

    /// <summary>The bound is on the median of the rounds' ratios, and the middle half of them is printed beside it.</summary>
    public Row(string what, Turns turns, string unit, double bound) : this(what, turns.Figure, unit, bound, turns.Yardstick) =>
        Ratios = turns.Ratios;

    /// <summary>The figure must stay under the bound, and may not meet it.</summary>
    public bool IsStrict { get; init; }

    public bool Holds => IsStrict ? Judged < Bound : Judged <= Bound;

    double[] Ratios { get; } = [];

    double Judged => Ratios is [] ? Figure / (Yardstick ?? 1.0) : Statistics.Median(Ratios);

    string Spread =>
        Ratios is [] ? "" : Invariant($"{Statistics.Quantile(Ratios, 0.25):0.00}–{Statistics.Quantile(Ratios, 0.75):0.00}");

    public override string ToString() => Yardstick is { } yardstick
        ? Line(What, Amount(Figure), Amount(yardstick), Invariant($"{Judged:0.00}x"), Spread, Invariant($"{Bound}x"), Verdict)
        : Line(What, Amount(Figure), "", "", "", (IsStrict ? "< " : "") + Amount(Bound), Verdict);

    string Verdict => Holds ? "holds" : "MISSED";

    string Amount(double value) => (value < 100 ? Invariant($"{value:0.##} {Unit}") : Invariant($"{value:0} {Unit}")).Trim();

    static string Line(string what, string figure, string yardstick, string ratio, string spread, string bound, string verdict) =>
        $"| {what,-58} | {figure,9} | {yardstick,9} | {ratio,6} | {spread,11} | {bound,5} | {verdict,-6} |";
}
