/*
 * Builds instruments from the headings and indented bodies that Line splits out. Each starts as a
 * default Instrument over which its body lines are folded in turn, so a setting left out keeps its
 * default and a repeated one takes the last value. The record is checked after the fold, because
 * its lists may come in any order.
 */
namespace Facetra.Baker.Sounds;

/// <summary>Reads an ".instruments" file.</summary>
public static class InstrumentReader
{
    /// <summary>
    /// Lazy: an instrument is parsed, and its errors are thrown, when the caller's loop reaches it.
    /// </summary>
    public static IEnumerable<(string Name, Instrument Instrument)> Read(string text) =>
        Line.ReadAll(text).Select(heading => (heading.Word(1), Read(heading)));

    static Instrument Read(Line heading)
    {
        if (heading.Keyword != "instrument") throw heading.Unknown(heading.Keyword);

        var instrument = heading.Body.Aggregate(new Instrument(), Apply);
        var count = instrument.Partials.Length;
        // Three partials need three levels and either three rings or none. An instrument of noise
        // alone passes with no lists.
        if (instrument.Levels.Length != count || (!instrument.Sustains && instrument.Rings.Length != count))
            throw heading.Error("Each partial needs one level and, unless the instrument sustains, one ring.");
        // A ring is a divisor in Tape.Decay. Levels are not checked, as decibels may be zero or
        // below.
        if (instrument.Partials.Concat(instrument.Rings).Any(value => value <= 0f))
            throw heading.Error("Partials and rings must be above zero.");
        return instrument;
    }

    static Instrument Apply(Instrument instrument, Line line) => line.Keyword switch
    {
        "partials" => instrument with { Partials = line.Values() },
        "levels" => instrument with { Levels = line.Values() },
        "rings" => instrument with { Rings = line.Values() },
        "prompt" => instrument with { Prompt = line.Value() },
        "tone" => instrument with { Tone = line.Positive() },
        "attack" => instrument with { Attack = line.Positive() },
        "release" => instrument with { Release = line.Positive() },
        "chorus" => instrument with { Chorus = (line.Value(1), line.Value(2)) },
        "noise" => instrument with { Noise = (line.Value(1), line.Positive(2), line.Positive(3)) },
        "glide" => instrument with { Glide = (line.Value(1), line.Positive(2)) },
        _ => throw line.Unknown(line.Keyword),
    };
}
