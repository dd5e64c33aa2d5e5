/*
 * Gives a particle its starting number through Pick, which takes the particle's place in the burst
 * as time. A constant ignores that place, a curve is read at it, and the paired forms draw at
 * random between two bounds. The implicit conversions let a plain float or a (min, max) tuple
 * stand in for a record.
 */
namespace Plumeline.Engine;

/// <summary>What each particle of a burst starts with. Curves run from 0 for its first particle to 1 for its last.</summary>
public abstract record ParticleValue
{
    public static implicit operator ParticleValue(float value) => new Constant(value);

    public static implicit operator ParticleValue((float Min, float Max) range) => new TwoConstants(range.Min, range.Max);

    public abstract float Pick(float time);

    /// <summary>
    /// Draws anew on each call, so two picks at the same time can differ.
    /// </summary>
    private static float Between(float min, float max) => float.Lerp(min, max, Run.Current.Random.NextSingle());

    public sealed record Constant(float Value) : ParticleValue
    {
        public override float Pick(float time) => Value;
    }

    public sealed record TwoConstants(float Min, float Max) : ParticleValue
    {
        public override float Pick(float time) => Between(Min, Max);
    }

    public sealed record OneCurve(Curve Curve) : ParticleValue
    {
        public override float Pick(float time) => Curve.Evaluate(time);
    }

    public sealed record TwoCurves(Curve Lower, Curve Upper) : ParticleValue
    {
        public override float Pick(float time) => Between(Lower.Evaluate(time), Upper.Evaluate(time));
    }
}
