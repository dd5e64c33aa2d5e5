namespace Plumeline.Engine;

/// <summary>What a run needs from whatever drives its frames.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    IAudioOutput Audio { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);
}
