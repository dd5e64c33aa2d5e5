namespace Plumeline.Engine;

/// <summary>An asset that sets the level of the sources routed to each of its groups.</summary>
public sealed record AudioMixer(AudioMixer.Group[] Groups)
{
    public static AudioMixer? Load(string path) => Run.Current.Assets.LoadJson<AudioMixer>(path);

    public Group? FindGroup(string name) => Array.Find(Groups, group => group.Name == name);

    public sealed record Group(string Name, float Volume);
}
