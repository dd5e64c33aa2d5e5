namespace Plumeline.Content.Audio;

/// <summary>A pitched instrument, built from overtones that each die away at their own rate.</summary>
internal sealed record ToneInstrument(Envelope Envelope, params Overtone[] Overtones) : IInstrument
{
    private const double HighestFrequency = 15000;
    private const double VibratoRate = 5;
    private const double VibratoOnset = 0.6;

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>One entry for each string or player: how far out of tune it is, in semitones.</summary>
    public double[] Unison { get; init; } = [0];

    /// <summary>Semitones off the pitch, by progress through the note from 0 to 1.</summary>
    public Func<double, double> Bend { get; init; } = _ => 0;

    public float[] Play(double frequency, double heldSeconds, Random random)
    {
        var samples = new float[Envelope.Frames(heldSeconds)];
        var phases = Phases(frequency, samples.Length);
        foreach (var detune in Unison)
        {
            foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
            {
                var ratio = overtone.Ratio * Interval(detune);
                var offset = detune == 0 ? 0 : random.NextDouble() * Math.Tau;
                var gain = overtone.Gain / (detune == 0 ? 1 : Unison.Length);
                var fade = Math.Exp(-1 / (overtone.Decay * Clip.SampleRate));
                for (var i = 0; i < samples.Length && gain > 1e-5; i++, gain *= fade)
                {
                    samples[i] += (float)(gain * Math.Sin(phases[i] * ratio + offset));
                }
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)Envelope.At((double)i / Clip.SampleRate, heldSeconds);
        }

        return samples;
    }

    private double[] Phases(double frequency, int frames)
    {
        var phases = new double[frames];
        for (var i = 1; i < frames; i++)
        {
            var time = (double)i / Clip.SampleRate;
            var vibrato = Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
            var bent = frequency * Interval(vibrato + Bend((double)i / frames));
            phases[i] = phases[i - 1] + Math.Tau * bent / Clip.SampleRate;
        }

        return phases;
    }

    private static double Interval(double semitones) => Math.Pow(2, semitones / 12);
}
