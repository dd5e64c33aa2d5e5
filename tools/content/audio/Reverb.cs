namespace Plumeline.Content.Audio;

/// <summary>A warm room: damped echoes in parallel, then smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const double DecaySeconds = 1.8;

    private const double Damping = 0.4;
    private const double Diffusion = 0.55;

    // Prime lengths, in frames, keep the echoes from piling up on one pitch.
    private static readonly int[] EchoDelays = [1031, 1201, 1373, 1543, 1733, 1901, 2087, 2269];
    private static readonly int[] DiffuserDelays = [601, 383, 211, 107];

    public static void Add(Clip clip, double amount)
    {
        var mono = clip.Left.Zip(clip.Right, (left, right) => (left + right) / 2).ToArray();
        foreach (var (index, channel) in clip.Channels.Index())
        {
            // Each ear gets a slightly different room, which is what makes it sound wide.
            var spread = 30 * index;
            var wet = new float[clip.Frames];
            Array.ForEach(EchoDelays, delay => AddEchoes(mono, wet, delay + spread));
            Array.ForEach(DiffuserDelays, delay => Diffuse(wet, delay + spread));
            for (var i = 0; i < wet.Length; i++)
            {
                channel[i] += (float)(wet[i] * amount / EchoDelays.Length);
            }
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var feedback = Decibels.ToGain(-60 * delay / (DecaySeconds * Clip.SampleRate));
        var line = new double[delay];
        var damped = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            damped = echo + (damped - echo) * Damping;
            line[i % delay] = dry[i] + damped * feedback;
            wet[i] += (float)echo;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = (float)(delayed - line[i % delay] * Diffusion);
        }
    }
}
