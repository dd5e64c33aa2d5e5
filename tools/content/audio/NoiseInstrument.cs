namespace Plumeline.Content.Audio;

/// <summary>Noise filtered to a band around the note's pitch. Higher resonance narrows the band.</summary>
internal sealed record NoiseInstrument(Envelope Envelope, double Resonance) : IInstrument
{
    private const double HighestFrequency = 15000;
    private const double NoteRms = 0.3;
    private const int GrainFrames = Clip.SampleRate / 300;

    /// <summary>Semitones off the pitch, by progress through the note from 0 to 1.</summary>
    public Func<double, double> Bend { get; init; } = _ => 0;

    /// <summary>From 0 for a smooth hiss to 1 for a crackle.</summary>
    public double Grain { get; init; }

    public float[] Play(double frequency, double heldSeconds, Random random)
    {
        var samples = new float[Envelope.Frames(heldSeconds)];

        // One filter alone lets through enough treble to make surf and traffic hiss.
        var first = new BandPass(Resonance);
        var second = new BandPass(Resonance);
        var grain = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % GrainFrames == 0)
            {
                grain = 1 - Grain * Math.Sqrt(random.NextDouble());
            }

            var centre = Math.Min(HighestFrequency, frequency * Math.Pow(2, Bend((double)i / samples.Length) / 12));
            var noise = grain * (2 * random.NextDouble() - 1);
            samples[i] = (float)second.Filter(first.Filter(noise, centre), centre);
        }

        // A low band holds far less of the noise than a high one; levels in a score should not depend on that.
        var gain = NoteRms / Math.Sqrt(samples.Average(sample => sample * sample));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)(gain * Envelope.At((double)i / Clip.SampleRate, heldSeconds));
        }

        return samples;
    }
}
