/*
 * Takes a voice to be played, whether to mix or merely record it.
 */
namespace Plumeline.Engine;

public interface IAudioOutput
{
    void Play(Voice voice);
}
