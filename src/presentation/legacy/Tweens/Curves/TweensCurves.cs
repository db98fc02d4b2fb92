namespace Vantix.Presentation;

/// <summary>A library of curves by name. "default" is always there, and is a straight line.</summary>
public static class TweensCurves
{
    const string DefaultId = "default";

    static readonly List<CurvesData> curves = [];

    public static List<string> IdList => [DefaultId, .. curves.Select(data => data.id)];

    public static CurvesData? FindCurve(string id) => curves.Find(data => data.id == id);
    public static bool IsCurveExists(string id) => FindCurve(id) is not null;

    /// <summary>Tells the name that the curve got: one that is taken is lengthened until it is free.</summary>
    public static string AddCurve(string id, Curve curve)
    {
        while (id == DefaultId || IsCurveExists(id)) id += "_new";
        curves.Add(new() { id = id, curve = curve });
        return id;
    }

    public static Curve? GetCurve(string id) =>
        (id == DefaultId ? CurvesData.DefaultCurve : FindCurve(id)?.curve) is { } curve ? new([.. curve.Keys]) : null;
}
