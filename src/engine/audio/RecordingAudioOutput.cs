namespace Plumeline.Engine;

/// <summary>Makes no sound; remembers what was played, and how loud.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<(string Clip, float Volume)> Played { get; } = [];

    public void Play(Voice voice) => Played.Add((voice.Clip.Name, voice.Volume));
}
