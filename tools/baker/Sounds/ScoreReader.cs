/*
 * Turns score text into a Score in one pass over its headings. Each track is expanded into notes
 * at once by a Stave of its own that starts at beat zero, so tracks sound together, not in turn. A
 * track therefore sees just the tempo and phrases set above it, while room, squeeze and peak are
 * used at the end, where the last value covers the whole piece.
 */
namespace Facetra.Baker.Sounds;

/// <summary>Reads a ".score" file, from top to bottom: a setting or a phrase holds for the tracks below it.</summary>
static class ScoreReader
{
    public static Score Read(string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        List<Note> notes = [];
        Dictionary<string, Line> phrases = [];
        float tempo = 60f, room = 1f, squeeze = 0f, peak = -1f;
        float? loopBars = null;

        foreach (var line in Line.ReadAll(text))
        {
            switch (line.Keyword)
            {
                case "tempo": tempo = line.Positive(); break;
                case "room": room = line.Positive(); break;
                case "squeeze": squeeze = line.Positive(); break;
                case "peak": peak = line.Value() <= 0f ? line.Value() : throw line.Error("A peak above 0 would clip."); break;
                case "loop": loopBars = line.Positive(); break;
                // Kept as words: they are interpreted when a track plays the phrase, so a wrong
                // note in it is reported only then.
                case "phrase": phrases[line.Word(1)] = line; break;
                case "track":
                    var stave = new Stave(ReadTrack(line, instruments, 60.0 / tempo), phrases, 60.0 / tempo);
                    stave.Read(line);
                    // Without a loop above the track, loopBars is null and the comparison is
                    // false.
                    if (stave.Bars > loopBars) throw line.Error($"The track is longer than the loop of {loopBars} bars.");
                    notes.AddRange(stave.Notes);
                    break;
                default: throw line.Unknown(line.Keyword);
            }
        }

        if (notes is []) throw new BakeException("The score has no notes.");
        // Eight bars at tempo 120 last 8 * 4 * 60 / 120 = 16 seconds, by the last tempo set.
        // Without a loop the null carries through.
        return new Score(notes, room, squeeze, peak, loopBars * Stave.BeatsPerBar * 60.0 / tempo);
    }

    static Track ReadTrack(Line line, IReadOnlyDictionary<string, Instrument> instruments, double secondsPerBeat)
    {
        var name = line.Word(1);
        var track = new Track(instruments.GetValueOrDefault(name) ?? throw line.Error($"There is no instrument \"{name}\"."));
        // Words 0 and 1 are "track" and the instrument. An option with a value moves i onto it, so
        // the loop goes on at the next option.
        for (var i = 2; i < line.Words.Length; i++)
        {
            // An echo is written in beats: 0.75 at tempo 90 becomes 0.75 * 60 / 90 = 0.5 seconds.
            track = line.Words[i] switch
            {
                "step" => track with { Step = line.Positive(++i) },
                "pedal" => track with { Pedal = true },
                "loose" => track with { Loose = line.Positive(++i) },
                "level" => track with { Level = line.Value(++i) },
                "reverb" => track with { Reverb = line.Value(++i) },
                "pan" => track with { Pan = line.Value(++i) },
                "scatter" => track with { Scatter = line.Value(++i) },
                "echo" => track with { Echo = line.Positive(++i) * secondsPerBeat },
                var word => throw line.Unknown(word),
            };
        }
        return track;
    }
}
