/*
 * Adds a one-time arrival signal, a lifetime estimate and copying to the particle attractor. The
 * base class moves the particles in LateUpdate and calls OnArrived for each that gets there; a
 * flag lets only the first of them through to the event.
 */
namespace Vellicor;

/// <summary>Particles that fly into a target, and say when the first of them gets there.</summary>
public sealed class AttractableParticleSystem : ParticleAttractor
{
    public const float DISTANCE_EPSILON = 0.02f;

    private bool _firstParticleReachedTargetFired;

    /// <summary>Raised once for each play.</summary>
    public event Action? OnFirstParticleReachedTarget;

    /// <summary>
    /// A curve counts by its value at the last key, not by its peak. A kind of value not listed
    /// gives -1.
    /// </summary>
    public float GetMaxLifetime => ParticleSystem.StartLifetime switch
    {
        ParticleValue.Constant(var value) => value,
        ParticleValue.TwoConstants(var min, var max) => Math.Max(min, max),
        ParticleValue.OneCurve(var curve) => curve.Evaluate(curve.LastKeyTime),
        ParticleValue.TwoCurves(_, var upper) => upper.Evaluate(upper.LastKeyTime),
        _ => -1,
    };

    protected override float ArrivalDistance => DISTANCE_EPSILON;

    public void Play() => ParticleSystem.Play();

    /// <summary>Makes an idle copy in the same place, below the same parent.</summary>
    public AttractableParticleSystem Duplicate()
    {
        // Subscribers of the arrival event are not handed to the copy; whoever plays it adds their
        // own.
        var copy = Layout.New(ParticleSystem.Copy()).Named(Owner.Name)
            .With(new AttractableParticleSystem { TargetTransform = TargetTransform, NormalizedTimePoint = NormalizedTimePoint, Pause = Pause });
        (copy.Rect.AnchorMin, copy.Rect.AnchorMax, copy.Rect.AnchoredPosition) = (Rect.AnchorMin, Rect.AnchorMax, Rect.AnchoredPosition);
        copy.Owner.SetParent(Owner.Parent!);
        return copy;
    }

    protected override void LateUpdate()
    {
        // Clears the flag once the system has stopped, which lets the next play report again. It
        // comes before the base call, which may raise OnArrived.
        _firstParticleReachedTargetFired &= ParticleSystem.IsPlaying;
        base.LateUpdate();
    }

    protected override void OnArrived()
    {
        if (!_firstParticleReachedTargetFired)
        {
            _firstParticleReachedTargetFired = true;
            OnFirstParticleReachedTarget?.Invoke();
        }
    }
}
