/*
 * Interprets a track's notation word by word. The beat is a cursor that strikes, holds and rests
 * move on; notes are added at the cursor, and their ends move later while they are held. A phrase
 * runs through the same Read, so it takes the track's step and leaves its last beat and dynamic to
 * the words after it. Notes and Bars are complete once the outer Read returns.
 */
using System.Text.RegularExpressions;

namespace Facetra.Baker.Sounds;

/// <summary>Follows the words of one track through time and collects its notes.</summary>
sealed partial class Stave(Track track, IReadOnlyDictionary<string, Line> phrases, double secondsPerBeat)
{
    public const int BeatsPerBar = 4;

    const double Tolerance = 1e-3;
    /// <summary>
    /// A letter's index is its distance from C in semitones.
    /// </summary>
    const string Keyboard = "C.D.EF.G.A.B";

    /// <summary>A player leans on the first beat of a bar and eases off between the beats.</summary>
    const float DownbeatForce = 1.06f, OffbeatForce = 0.88f;

    static readonly Dictionary<string, float> Dynamics = new()
    {
        ["pp"] = 0.42f,
        ["p"] = 0.55f,
        ["mp"] = 0.68f,
        ["mf"] = 0.8f,
        ["f"] = 0.92f,
    };

    readonly HashSet<string> openPhrases = [];
    double beat;
    float force = Dynamics["mf"];

    /// <summary>The notes from this index on are still held.</summary>
    int firstHeld;

    public List<Note> Notes { get; } = [];
    /// <summary>
    /// Rounding hides the drift of summed steps: 4.00001 beats must count as 1 bar, or the ceiling
    /// in Hold would make it 2.
    /// </summary>
    public double Bars => Math.Round(beat / BeatsPerBar, 3);

    public void Read(Line heading)
    {
        foreach (var line in heading.Body)
            foreach (var word in line.Words) Read(word, line);
    }

    void Read(string word, Line line)
    {
        switch (word)
        {
            case "|" when !IsOnMultipleOf(BeatsPerBar): throw line.Error($"A bar line falls inside bar {(int)Bars + 1}.");
            case "|": break;
            case "-": Hold(); break;
            case ".": Rest(track.Step); break;
            case ['_', .. var bars]: Rest(line.Parse(bars) * BeatsPerBar); break;
            case ['@', .. var name]: ReadPhrase(name, line); break;
            case var _ when Dynamics.TryGetValue(word, out var dynamic): force = dynamic; break;
            default: Strike(word.Split('+'), line); break;
        }
    }

    void ReadPhrase(string name, Line line)
    {
        if (!phrases.TryGetValue(name, out var phrase)) throw line.Error($"There is no phrase \"{name}\" above.");
        if (!openPhrases.Add(name)) throw line.Error($"The phrase \"{name}\" contains itself.");
        Read(phrase);
        // Closed again, so that a phrase may be played twice in a row, though not inside itself.
        openPhrases.Remove(name);
    }

    void Strike(string[] chord, Line line)
    {
        var accent = IsOnMultipleOf(BeatsPerBar) ? DownbeatForce : IsOnMultipleOf(1) ? 1f : OffbeatForce;
        var start = beat * secondsPerBeat;
        // Only the new chord is held from here on, so the ends of earlier notes are settled.
        firstHeld = Notes.Count;
        Notes.AddRange(chord.Select(name => new Note(track, Key(name, line), force * accent, start, start)));
        Hold();
    }

    void Hold()
    {
        beat += track.Step;
        // With the pedal, a note struck at beat 1 with a step of 0.5 ends at ceil(1.5 / 4) * 4,
        // which is beat 4. After a rest no note is held, and the loop below does nothing.
        var end = track.Pedal ? Math.Ceiling(Bars) * BeatsPerBar : beat;
        for (var i = firstHeld; i < Notes.Count; i++) Notes[i] = Notes[i] with { End = end * secondsPerBeat };
    }

    void Rest(double beats)
    {
        beat += beats;
        firstHeld = Notes.Count;
    }

    /// <summary>
    /// IEEERemainder measures to the nearest multiple, so beat 3.9999 is -0.0001 away from 4 and
    /// counts as on it, where % would give 3.9999.
    /// </summary>
    bool IsOnMultipleOf(int beats) => Math.Abs(Math.IEEERemainder(beat, beats)) < Tolerance;

    static int Key(string name, Line line)
    {
        if (!NoteName().IsMatch(name)) throw line.Unknown(name);

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = name[^1] - '0';
        // "F#4" is (4 + 1) * 12 + 5 + 1 = 66.
        return (octave + 1) * 12 + Keyboard.IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
