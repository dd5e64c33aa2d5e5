using NVorbis;

namespace Plumeline.Engine;

/// <summary>An Ogg Vorbis file, stereo at <see cref="SoftwareMixer.SampleRate"/>.</summary>
public sealed class AudioClip(string file)
{
    private float[]? _samples;

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    /// <summary>The whole clip, decoded once. For short effects.</summary>
    internal float[] Samples => _samples ??= Decode();

    internal VorbisReader OpenStream() => new(file);

    private float[] Decode()
    {
        using var reader = OpenStream();
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return samples;
    }
}
