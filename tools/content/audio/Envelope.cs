namespace Plumeline.Content.Audio;

/// <summary>How a note starts and stops, in seconds. The release begins when the note is let go.</summary>
internal readonly record struct Envelope(double Attack, double Release)
{
    public int Frames(double heldSeconds) => Clip.ToFrames(heldSeconds + Release);

    public double At(double time, double heldSeconds) =>
        Ease(time / Attack) * Ease(1 - (time - heldSeconds) / Release);

    private static double Ease(double progress) =>
        progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);
}
