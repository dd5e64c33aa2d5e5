namespace Plumeline.Content.Audio;

/// <summary>The levels of a decoded clip, and what a listener would find wrong with it.</summary>
internal sealed class Measurement(Clip clip, int renderedFrames, bool loops)
{
    // Leaves room for an effect to play over the music.
    private const double HighestPeakDecibels = -3;
    private const double InaudibleStep = 0.003;
    private const int NeighbourFrames = Clip.SampleRate / 200;

    /// <summary>The jump from a loop's last sample to its first, or between a one-shot and the silence around it.</summary>
    private double SeamStep => clip.Channels.Max(channel =>
        loops ? Math.Abs(channel[0] - channel[^1]) : Math.Max(Math.Abs(channel[0]), Math.Abs(channel[^1])));

    /// <summary>A jump is only heard as a click when it stands out from the steps on either side of it.</summary>
    private double AllowedStep => Math.Max(
        InaudibleStep,
        clip.Channels.Max(channel => Math.Max(LargestStep(channel[..NeighbourFrames]), LargestStep(channel[^NeighbourFrames..]))));

    public IEnumerable<string> Faults()
    {
        if (Decibels.FromGain(clip.Peak) > HighestPeakDecibels)
        {
            yield return $"peaks above {HighestPeakDecibels} dB and would clip in the mix";
        }

        if (SeamStep > AllowedStep)
        {
            yield return loops ? "clicks where it loops" : "clicks as it starts or ends";
        }

        if (loops && clip.Frames != renderedFrames)
        {
            yield return $"decodes to {clip.Frames} frames instead of {renderedFrames}, which breaks the loop";
        }
    }

    public override string ToString() => string.Join(
        "  ",
        $"{(double)clip.Frames / Clip.SampleRate,6:F2} s",
        $"peak {Decibels.FromGain(clip.Peak),5:F1} dB",
        $"RMS {Decibels.FromGain(clip.Rms),5:F1} dB",
        $"loudest {Decibels.FromGain(clip.LoudestRms),5:F1} dB",
        $"{(loops ? "seam" : "edge")} {SeamStep:F4} (limit {AllowedStep:F4})");

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
