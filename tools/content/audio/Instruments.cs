/*
 * Maps each instrument name to one shared object, built when the class is first used. Pitched
 * sounds are a ToneInstrument, made of an envelope and a set of overtones, and unpitched ones a
 * NoiseInstrument, made of an envelope and a resonance. String computes the overtones of a
 * harmonic series from four numbers, while other entries write theirs out by hand. Callers reach
 * them all through IInstrument.Play, so a new sound needs just another entry here.
 */
namespace Plumeline.Content.Audio;

/// <summary>The instruments that a score can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// In each entry the first pair is attack and release in seconds, and each later group is an
    /// overtone's ratio, gain and decay; without a decay it does not fade by itself. String leaves
    /// overtone 1 at ratio 1 and gain 1 whatever the stiffness. The piano's ninth gets ratio 9 *
    /// sqrt(1.024), about 9.11, gain 0.03 and decay 0.28. Bend takes progress from 0 to 1: the
    /// swish starts at -12 semitones, peaks at 8 two thirds through and ends near 2, while the wave
    /// rises an octave and returns.
    /// </summary>
    public static IReadOnlyDictionary<string, IInstrument> All { get; } = new Dictionary<string, IInstrument>
    {
        ["piano"] = new ToneInstrument(new(0.006, 0.5), String(count: 9, rolloff: 1.6, decay: 1.3, stiffness: 0.0003))
        {
            Unison = [0, 0.025],
        },
        ["guitar"] = new ToneInstrument(new(0.004, 0.7), String(count: 10, rolloff: 1.4, decay: 0.7, stiffness: 0)),
        ["bass"] = new ToneInstrument(new(0.012, 0.15), String(count: 6, rolloff: 1.3, decay: 1.1, stiffness: 0)),
        ["celesta"] = new ToneInstrument(new(0.003, 1.2), new(1, 1, 0.8), new(2, 0.16, 0.4), new(4, 0.08, 0.12)),
        ["marimba"] = new ToneInstrument(new(0.002, 0.3), new(1, 1, 0.2), new(3.98, 0.25, 0.04), new(9.2, 0.05, 0.012)),
        ["flute"] = new ToneInstrument(new(0.07, 0.12), new(1, 0.7, 4), new(2, 0.18, 3), new(3, 0.07, 2), new(4, 0.02, 1))
        {
            Vibrato = 0.11,
        },
        ["clarinet"] = new ToneInstrument(
            new(0.05, 0.1), new(1, 0.7, 4), new(2, 0.04, 3), new(3, 0.24, 3), new(5, 0.08, 2), new(7, 0.02, 1))
        {
            Vibrato = 0.04,
        },
        ["strings"] = new ToneInstrument(new(0.7, 0.7), String(count: 7, rolloff: 1.6, double.PositiveInfinity, stiffness: 0))
        {
            Unison = [-0.07, 0, 0.06],
        },
        ["bell"] = new ToneInstrument(
            new(0.002, 1.6), new(1, 1, 0.55), new(1.004, 0.4, 0.6), new(2.01, 0.35, 0.3), new(2.76, 0.3, 0.2), new(5.4, 0.1, 0.07)),
        ["coin"] = new ToneInstrument(
            new(0.001, 0.3), new(1, 1, 0.09), new(1.51, 0.6, 0.07), new(2.33, 0.45, 0.05), new(3.62, 0.25, 0.03)),
        ["woodblock"] = new ToneInstrument(new(0.001, 0.06), new(1, 1, 0.018), new(1.72, 0.4, 0.01), new(2.9, 0.25, 0.005)),
        ["bubble"] = new ToneInstrument(new(0.004, 0.06), new(1, 1, 0.04), new(2, 0.15, 0.02))
        {
            Bend = progress => -9 * Math.Exp(-6 * progress),
        },
        ["gull"] = new ToneInstrument(new(0.04, 0.12), new(1, 0.4), new(2, 0.7, 0.6), new(3, 0.35, 0.4), new(4, 0.12, 0.3))
        {
            Bend = progress => 2 - 8 * Math.Exp(-14 * progress) - 6 * progress * progress,
            Unison = [0, 0.5],
        },
        ["sparrow"] = new ToneInstrument(new(0.012, 0.03), new(1, 1, 0.08), new(2, 0.1, 0.05))
        {
            Bend = progress => 6 * Math.Sin(Math.PI * progress) - 3 * progress,
        },
        ["horn"] = new ToneInstrument(new(0.35, 1.2), String(count: 6, rolloff: 1.2, decay: 9, stiffness: 0)),
        ["shaker"] = new NoiseInstrument(new(0.015, 0.07), Resonance: 1.2),
        ["swish"] = new NoiseInstrument(new(0.13, 0.2), Resonance: 1.3)
        {
            Bend = progress => 20 * Math.Sin(0.75 * Math.PI * progress) - 12,
        },
        ["scrape"] = new NoiseInstrument(new(0.05, 0.07), Resonance: 0.9)
        {
            Bend = progress => 5 * Math.Sin(Math.PI * progress),
            Grain = 0.85,
        },
        ["wave"] = new NoiseInstrument(new(2.5, 4), Resonance: 0.5)
        {
            Bend = progress => 12 * Math.Sin(Math.PI * progress),
        },
        ["rumble"] = new NoiseInstrument(new(3, 3), Resonance: 0.6),
    };

    /// <summary>A harmonic series whose upper overtones are weaker, die sooner and, in a stiff string, run sharp.</summary>
    private static Overtone[] String(int count, double rolloff, double decay, double stiffness) =>
    [
        .. Enumerable.Range(1, count).Select(n =>
            new Overtone(n * Math.Sqrt(1 + stiffness * (n * n - 1)), Math.Pow(n, -rolloff), decay / Math.Pow(n, 0.7))),
    ];
}
