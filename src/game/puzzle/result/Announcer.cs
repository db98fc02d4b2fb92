using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

/// <summary>A word of praise, picked by chance, that swells and settles.</summary>
public sealed class Announcer : Component
{
    public const string TemplatePath = "Result/Announcer";

    // A newcomer gets the plain, short words; the grand ones are kept for later.
    const int NewcomerCompletions = 9;
    const int ShortWordLength = 8;
    const int MostRedraws = 20;

    static Announcer? _instance;

    internal TextLabel _label = null!;
    internal List<string> announcersKeys = [];
    internal Vector3 startScaleFrom = Vector3.One;
    internal Vector3 startScaleTo = new(1.5f, 1.5f, 1f);
    internal float startScaleDuration = 1f;
    internal Curve startCurve = Curve.Linear;
    internal Vector3 endScaleTo = Vector3.One;
    internal float endScaleDuration = 2f;
    internal Curve endCurve = Curve.Linear;

    /// <summary>There is only ever one: while it lives, it starts again where it is.</summary>
    public static Announcer Create(Transform parent)
    {
        if (!_instance.IsAlive()) return _instance = Template.Load(TemplatePath).Instantiate<Announcer>(parent);

        _instance.OnStart();
        return _instance;
    }

    protected override void OnStart()
    {
        Transform.StopAllTweens();
        Transform.LocalScale = startScaleFrom;
        Transform.RunTween(new Sequence(
            new ScaleTo(startScaleTo, startScaleDuration).Eased(startCurve),
            new ScaleTo(endScaleTo, endScaleDuration).Eased(endCurve)));
        _label.Text = ChooseWord();
    }

    string ChooseWord()
    {
        var word = DrawWord();
        if (StatisticsManager.Instance.ArtworksCompleteCount > NewcomerCompletions) return word;

        for (var redraws = 0; word.Length > ShortWordLength && redraws < MostRedraws; redraws++) word = DrawWord();
        return word;
    }

    string DrawWord() => LocalizationCatalog.Instance.GetText(announcersKeys[Rng.Range(0, announcersKeys.Count)]);
}
