namespace Plumeline.Engine;

/// <summary>Plays clips at one volume. Its main clip is streamed; one-shots sound over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public AudioMixer.Group? Output { get; init; }

    public bool Loop { get; init; }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => _voice is not null && !IsPaused;

    /// <summary>Counts the stops; a voice lives as long as the count that it began with.</summary>
    internal int Generation { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _voice = new Voice(this, Clip, isOneShot: false);
            Run.Current.Host.Audio.Play(_voice);
        }
    }

    public void PlayOneShot(AudioClip clip) => Run.Current.Host.Audio.Play(new Voice(this, clip, isOneShot: true));

    public void Stop()
    {
        Generation++;
        _voice = null;
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Unpause() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
