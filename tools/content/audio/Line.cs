/*
 * Builds a timed list of steps from the words of a score line. Append takes the words in order and
 * moves Beats on; SymbolAt and StepsWithin then read the finished list.
 */
using System.Globalization;

namespace Plumeline.Content.Audio;

/// <summary>What one voice plays in one section, or that section's chords.</summary>
internal sealed class Line
{
    // Decimal lengths such as 0.1 do not add up exactly.
    public const double Tolerance = 1e-6;

    private readonly List<Step> _steps = [];
    private double _stepLength = 1;
    private double _barStart;
    private bool _repeats;

    public double Beats { get; private set; }

    public void Append(string word, double beatsPerBar)
    {
        switch (word)
        {
            case "|":
                EndBar(beatsPerBar);
                break;
            case "...":
                _repeats = true;
                break;
            default:
                AddStep(word.Split(':'));
                break;
        }
    }

    /// <summary>
    /// Rests leave no step, so a beat within one gives the symbol before it, as does a beat past
    /// the end. Repeats are not followed here.
    /// </summary>
    public string SymbolAt(double beat) =>
        _steps.FindLast(step => step.Start <= beat + Tolerance)?.Symbol
        ?? throw new FormatException($"Nothing is written at beat {beat}.");

    public IEnumerable<Step> StepsWithin(double sectionBeats)
    {
        // A repeating line of 4 beats in a section of 10 needs 3 rounds, starting at 0, 4 and 8;
        // steps from beat 10 on are dropped.
        var rounds = _repeats && Beats > 0 ? (int)Math.Ceiling(sectionBeats / Beats) : 1;
        return Enumerable.Range(0, rounds)
            .SelectMany(round => _steps.Select(step => step with { Start = step.Start + round * Beats }))
            .Where(step => step.Start < sectionBeats - Tolerance);
    }

    private void AddStep(string[] parts)
    {
        // A length holds until the next one: in "C4:0.5 D4" both steps last half a beat.
        if (parts.Length > 1)
        {
            _stepLength = double.Parse(parts[1], CultureInfo.InvariantCulture);
        }

        if (parts[0] != "-")
        {
            _steps.Add(new Step(parts[0], Beats, _stepLength));
        }

        Beats += _stepLength;
    }

    private void EndBar(double beatsPerBar)
    {
        // Counts from the last bar line, so beats after the final "|" go unchecked.
        if (Math.Abs(Beats - _barStart - beatsPerBar) > Tolerance)
        {
            throw new FormatException($"A bar has {Beats - _barStart} beats instead of {beatsPerBar}.");
        }

        _barStart = Beats;
    }
}
