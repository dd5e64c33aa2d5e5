/*
 * Keeps the frame count and both running times of a run, all moved together by Advance.
 */
namespace Plumeline.Engine;

internal sealed class Clock
{
    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        // At scale 0.5, a frame of 0.02 seconds adds 0.01 to game time.
        Delta = seconds * Scale;
        RealTime += seconds;
        GameTime += Delta;
    }
}
