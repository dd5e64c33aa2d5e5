namespace Plumeline.Content.Audio;

internal interface IInstrument
{
    /// <summary>One note in mono, from silence to silence. It rings on past the time it is held.</summary>
    float[] Play(double frequency, double heldSeconds, Random random);
}
