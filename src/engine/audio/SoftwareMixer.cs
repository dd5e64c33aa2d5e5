using System.Collections.Concurrent;

namespace Plumeline.Engine;

/// <summary>Adds the playing voices up into interleaved stereo samples, on whichever one thread asks.</summary>
public sealed class SoftwareMixer : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _voices = [];
    private float[] _scratch = [];

    public void Play(Voice voice) => _arriving.Enqueue(voice);

    public void Mix(Span<float> output)
    {
        while (_arriving.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        if (_scratch.Length < output.Length)
        {
            _scratch = new float[output.Length];
        }

        output.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsStopped || !(_voices[i].IsPaused || Add(_voices[i], output)))
            {
                _voices[i].Dispose();
                _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    /// <summary>False when the voice has nothing more to play.</summary>
    private bool Add(Voice voice, Span<float> output)
    {
        try
        {
            var count = voice.Read(_scratch.AsSpan(0, output.Length));
            var volume = voice.Volume;
            for (var i = 0; i < count; i++)
            {
                output[i] += _scratch[i] * volume;
            }

            return count == output.Length;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            // A damaged clip is silent; this thread has no run to log to.
            return false;
        }
    }
}
