/*
 * Pure functions from a share of time to a share of the way, in the shape of the Easing delegate.
 * They run from 0 to 1, except Wave, which comes back to 0.
 */
namespace Plumeline.Engine;

public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutCirc(float t) =>
        t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (1 + MathF.Sqrt(1 - 4 * (1 - t) * (1 - t))) / 2;

    /// <summary>
    /// Overshoots before settling: 0.5 gives 1 - 0.3375 + 0.425 = 1.0875.
    /// </summary>
    public static float OutBack(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>There and back again, softly at both ends: for pulses and bobbing.</summary>
    public static float Wave(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;
}
