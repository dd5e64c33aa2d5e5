/*
 * Checks the software mixer by pulling samples from it directly and comparing them. The class is
 * itself the host of the run, so sources created while that run is current play into _mixer. Time
 * passes only as samples are mixed, which makes two renderings of the same sounds comparable
 * sample by sample.
 */
namespace Plumeline.Tests.Audio;

public sealed class SoftwareMixerTests : IHost, IDisposable
{
    /// <summary>
    /// Samples in one second over all channels, since Mix counts each channel's sample separately.
    /// </summary>
    private const int Second = SoftwareMixer.SampleRate * SoftwareMixer.Channels;

    private readonly TempFolder _folder = new();
    private readonly SoftwareMixer _mixer = new();
    private readonly AudioClip _clip;

    public SoftwareMixerTests()
    {
        // Entering makes this the current run, which loading the clip and disposing both rely on.
        new Run(new RunOptions { DataDirectory = _folder.Path }, this).Enter();
        _clip = Run.Current.Assets.LoadClip("Audio/Sounds/Whoosh")!;
    }

    TimeProvider IHost.Clock => TimeProvider.System;

    IAudioOutput IHost.Audio => _mixer;

    string IHost.Clipboard { get; set; } = "";

    void IHost.OpenUrl(string url) => throw new NotSupportedException();

    public void Dispose()
    {
        Run.Current.Quit();
        _folder.Dispose();
    }

    [Fact]
    public void Voices_add_up_at_their_volumes_and_end_and_a_damaged_clip_is_silent()
    {
        new AudioSource().PlayOneShot(_clip);
        var alone = Mix(3 * Second);
        Assert.True(alone.Max() > 0.01f);

        File.WriteAllText(_folder.File("noise.ogg"), "not a sound");
        var source = new AudioSource { Volume = 0.5f, Output = new AudioMixer.Group("Master", 0.5f), Clip = new AudioClip(_folder.File("noise.ogg")) };
        source.Play();
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(_clip);
        source.PlayOneShot(_clip);

        // Each voice plays at 0.5 × 0.5 = 0.25, so the two good ones add up to half of the clip
        // alone, and the damaged clip adds nothing.
        Assert.Equal(alone.Select(sample => sample / 2), Mix(3 * Second));
        Assert.Equal(0, Mix(Second).Max());
    }

    [Fact]
    public void A_loop_goes_on_past_its_end_resumes_where_it_paused_and_stops()
    {
        var source = new AudioSource { Clip = _clip, Loop = true };
        source.Play();
        var unbroken = Chunks(60);
        Assert.True(unbroken[^Second..].Max() > 0.01f);

        source.Play();
        var before = Chunks(3);
        source.Pause();
        Assert.Equal(0, Chunks(3).Max());
        source.Unpause();
        // The 3 chunks before the pause and the 57 after it must equal 60 played without a break,
        // so the silent chunks used up none of the clip.
        Assert.Equal(unbroken, before.Concat(Chunks(57)));

        source.Stop();
        Assert.Equal(0, Chunks(10).Max());
    }

    private float[] Chunks(int count) => [.. Enumerable.Range(0, count).SelectMany(_ => Mix(Second / 10))];

    private float[] Mix(int count)
    {
        var samples = new float[count];
        _mixer.Mix(samples);
        return samples;
    }
}
