/*
 * Turns a bone's keys into a matrix for a moment, sampling each channel alone. Scale is applied
 * first, then rotation, both about the pivot, then the shift.
 */
namespace Plumeline.Engine.Skeletal;

/// <summary>One bone's keys in one state: pairs of a time and a value, eased from each to the next.</summary>
internal sealed record BoneTrack(float[][]? Rotate, float[][]? X, float[][]? Y, float[][]? ScaleX, float[][]? ScaleY)
{
    public Matrix3x2 Pose(float time, Vector2 pivot) =>
        Matrix3x2.CreateScale(Sample(ScaleX, time, 1), Sample(ScaleY, time, 1), pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Sample(Rotate, time, 0)), pivot)
        * Matrix3x2.CreateTranslation(Sample(X, time, 0), Sample(Y, time, 0));

    private static float Sample(float[][]? keys, float time, float rest)
    {
        if (keys is null or [])
        {
            return rest;
        }

        // Keys must ascend in time. With keys at 0, 1 and 3, time 2 lies halfway between the last
        // two before easing; from 3 on the last value holds.
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to[0])
            {
                return float.Lerp(from[1], to[1], Ease.SmoothStep((time - from[0]) / (to[0] - from[0])));
            }
        }

        return keys[^1][1];
    }
}
