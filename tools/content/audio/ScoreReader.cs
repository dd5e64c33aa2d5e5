/*
 * Turns a score file into timed notes, one statement per line. Read passes each line to
 * ReadStatement, which keeps settings, voices, chords and sections in the reader's fields; Play
 * then turns a section's steps into notes, placed from the running time in _seconds. A statement
 * affects what comes after it, so a voice must precede its lines, and a chord or section the play
 * that uses it. Mistakes in the notation are thrown as FormatException, to which Read adds the
 * path and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plumeline.Content.Audio;

/// <summary>Reads the notation described in content/scores/README.md.</summary>
internal sealed partial class ScoreReader
{
    /// <summary>
    /// A section's line with this name gives the harmony: Play makes no notes from it, and
    /// ChordNote looks up chord names in it.
    /// </summary>
    private const string ChordLine = "chords";

    private readonly Dictionary<string, Voice> _voices = [];
    private readonly Dictionary<string, double[]> _chords = [];
    private readonly Dictionary<string, Dictionary<string, Line>> _sections = [];
    private readonly List<Note> _notes = [];
    private Dictionary<string, Line>? _section;
    private double _secondsPerBeat = 1;
    private double _beatsPerBar = 4;
    private double _loudness = -20;
    private double _room;
    private double _seconds;
    private bool _loops;

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            try
            {
                reader.ReadStatement(text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"{path}({index + 1}): {error.Message}", error);
            }
        }

        return reader._notes.Count > 0
            ? new Score(reader._notes, reader._seconds, reader._loops, reader._loudness, reader._room)
            : throw new InvalidDataException($"{path}: The score plays nothing.");
    }

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            // Only a first word that starts with # marks a comment, so the sharp in a step such as
            // C#5 is left alone.
            case [] or [['#', ..], ..]:
                break;
            case ["tempo", var value]:
                // A tempo of 120 gives 60 / 120 = 0.5 seconds per beat, for the plays that follow.
                _secondsPerBeat = 60 / Number(value);
                break;
            case ["metre", var value]:
                _beatsPerBar = Number(value);
                break;
            case ["loudness", var value]:
                _loudness = Number(value);
                break;
            case ["room", var value]:
                _room = Number(value);
                break;
            case ["loop"]:
                _loops = true;
                break;
            case ["voice", var name, var instrument, var level, var pan]:
                _voices[name] = new Voice(Find(Instruments.All, instrument, "instrument"), Number(level), Number(pan));
                break;
            case ["chord", var name, .. var pitches]:
                _chords[name] = [.. pitches.Select(Frequency)];
                break;
            case ["section", var name]:
                // Reusing a name starts an empty section, which replaces the earlier one for later
                // plays.
                _section = _sections[name] = [];
                break;
            case ["play", .. var names]:
                Array.ForEach(names, name => Play(Find(_sections, name, "section")));
                break;
            case [var name, .. var steps] when _section is not null && (name == ChordLine || _voices.ContainsKey(name)):
                // TryAdd keeps a Line that is already there, so a voice may spread its steps over
                // several lines of text.
                _section.TryAdd(name, new Line());
                Array.ForEach(steps, step => _section[name].Append(step, _beatsPerBar));
                break;
            default:
                throw new FormatException($"Cannot read \"{string.Join(' ', words)}\".");
        }
    }

    private void Play(Dictionary<string, Line> section)
    {
        // The longest line sets the section's length; a section without lines lasts 0 beats.
        var beats = section.Values.Select(line => line.Beats).DefaultIfEmpty().Max();
        // AddRange runs the query at once, so the notes are placed by _seconds before it moves on
        // below. A step 3+4+5 gives three notes with the same start and length.
        _notes.AddRange(
            from line in section
            where line.Key != ChordLine
            from step in line.Value.StepsWithin(beats)
            from pitch in step.Symbol.Split('+')
            select new Note(
                _voices[line.Key],
                int.TryParse(pitch, out var position) ? ChordNote(section, step.Start, position) : Frequency(pitch),
                _seconds + step.Start * _secondsPerBeat,
                step.Length * _secondsPerBeat));
        _seconds += beats * _secondsPerBeat;
    }

    private double ChordNote(Dictionary<string, Line> section, double beat, int position)
    {
        // The chord is taken at the beat where the step starts, so a note held across a chord
        // change keeps its pitch.
        var name = Find(section, ChordLine, "line").SymbolAt(beat);
        var chord = Find(_chords, name, "chord");
        return position >= 1 && position <= chord.Length
            ? chord[position - 1]
            : throw new FormatException($"The chord {name} has no note {position}.");
    }

    private static double Frequency(string pitch)
    {
        var match = PitchPattern().Match(pitch);
        if (!match.Success)
        {
            throw new FormatException($"\"{pitch}\" is not a pitch.");
        }

        var accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The dots fill the places of the sharps, so the index counts semitones above C. C5 gives
        // 0 - 9 = -9, and 440 * 2^(5 - 4 - 9/12) is about 523.25 Hz.
        var semitonesFromA = "C.D.EF.G.A.B".IndexOf(pitch[0]) - 9 + accidental;
        return 440 * Math.Pow(2, Number(match.Groups[3].Value) - 4 + semitonesFromA / 12.0);
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> items, string name, string kind) =>
        items.TryGetValue(name, out var item) ? item : throw new FormatException($"There is no {kind} \"{name}\".");

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("^([A-G])([#b]?)([0-9])$")]
    private static partial Regex PitchPattern();
}
