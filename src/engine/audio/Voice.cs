using NVorbis;

namespace Plumeline.Engine;

/// <summary>One playing of a clip. Made on the main thread, read on the mixer's.</summary>
public sealed class Voice : IDisposable
{
    private readonly AudioSource _source;
    private readonly bool _isOneShot;
    private readonly int _generation;
    private VorbisReader? _stream;
    private int _position;

    internal Voice(AudioSource source, AudioClip clip, bool isOneShot)
    {
        _source = source;
        _isOneShot = isOneShot;
        _generation = source.Generation;
        Clip = clip;
    }

    public AudioClip Clip { get; }

    public float Volume => _source.Volume * (_source.Output?.Volume ?? 1);

    internal bool IsPaused => _source.IsPaused;

    internal bool IsStopped => _generation != _source.Generation;

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    /// <summary>Fills the buffer and returns how many samples it got: fewer once the clip has ended.</summary>
    internal int Read(Span<float> buffer)
    {
        if (_isOneShot)
        {
            var count = Math.Min(buffer.Length, Clip.Samples.Length - _position);
            Clip.Samples.AsSpan(_position, count).CopyTo(buffer);
            _position += count;
            return count;
        }

        var read = (_stream ??= Clip.OpenStream()).ReadSamples(buffer);
        if (read < buffer.Length && _source.Loop)
        {
            Dispose();
            read += (_stream = Clip.OpenStream()).ReadSamples(buffer[read..]);
        }

        return read;
    }
}
