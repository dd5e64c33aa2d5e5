/*
 * Pulls samples from the mixer on a background thread and queues them on an SDL audio stream,
 * topping the queue up whenever it runs low. Where no stream can be opened there is no thread, and
 * the object instead serves as an output that disposes each voice it is given. Disposal stops the
 * thread before the stream goes.
 */
using SDL;
using static SDL.SDL3;

namespace Plumeline.Desktop;

/// <summary>Feeds the sound device from the mixer on its own thread, so that a long frame makes no gap.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    private const int ChunkSamples = 1024;
    /// <summary>
    /// Four chunks of 1024 floats make 16384 bytes.
    /// </summary>
    private const int QueuedChunks = 4;
    private const int PollMilliseconds = 4;

    private readonly SDL_AudioStream* _stream;
    private readonly Thread? _feeder;
    private volatile bool _isClosing;

    public AudioDevice(SoftwareMixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = SoftwareMixer.Channels, freq = SoftwareMixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (IsOpen)
        {
            // SDL opens a device stream paused.
            SDL_ResumeAudioStreamDevice(_stream);
            _feeder = new Thread(() => Feed(mixer)) { IsBackground = true, Name = "Audio" };
            _feeder.Start();
        }
    }

    public bool IsOpen => _stream is not null;

    public void Dispose()
    {
        _isClosing = true;
        // Feed uses the stream until it returns, so destroying the stream first would leave it
        // with a dangling pointer.
        _feeder?.Join();
        if (IsOpen)
        {
            SDL_DestroyAudioStream(_stream);
        }
    }

    /// <summary>The output of a machine without a sound device: the voice is dropped.</summary>
    void IAudioOutput.Play(Voice voice) => voice.Dispose();

    private void Feed(SoftwareMixer mixer)
    {
        var chunk = stackalloc float[ChunkSamples];
        while (!_isClosing)
        {
            // SDL reports failure as -1, which falls outside the range, so an error sleeps instead
            // of spinning.
            if (SDL_GetAudioStreamQueued(_stream) is >= 0 and < QueuedChunks * ChunkSamples * sizeof(float))
            {
                mixer.Mix(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(_stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
            else
            {
                Thread.Sleep(PollMilliseconds);
            }
        }
    }
}
