namespace Plumeline.Content.Audio;

/// <summary>Stereo sound, with samples from -1 to 1.</summary>
internal sealed record Clip(float[] Left, float[] Right)
{
    public const int SampleRate = 44100;

    public int Frames => Left.Length;

    public float[][] Channels => [Left, Right];

    public double Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public double Rms => RmsOf(0, Frames);

    /// <summary>The RMS of the loudest twentieth of a second, which is how loud a short effect seems.</summary>
    public double LoudestRms
    {
        get
        {
            const int Hop = SampleRate / 100;
            var window = Math.Min(Frames, ToFrames(0.05));
            return Enumerable.Range(0, (Frames - window) / Hop + 1).Max(i => RmsOf(i * Hop, window));
        }
    }

    public static Clip Silence(int frames) => new(new float[frames], new float[frames]);

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);

    private double RmsOf(int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
        {
            sum += Left[i] * Left[i] + Right[i] * Right[i];
        }

        return Math.Sqrt(sum / (2 * count));
    }
}
