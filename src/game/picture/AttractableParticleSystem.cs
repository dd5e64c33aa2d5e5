namespace Vellicor;

/// <summary>Particles that fly into a target, and say when the first of them gets there.</summary>
public sealed class AttractableParticleSystem : ParticleAttractor
{
    private bool _firstParticleReachedTargetFired;

    /// <summary>Raised once for each play.</summary>
    public event Action? OnFirstParticleReachedTarget;

    public float GetMaxLifetime => Math.Max(ParticleSystem.StartLifetime.Min, ParticleSystem.StartLifetime.Max);

    protected override float ArrivalDistance => 0.02f;

    public void Play() => ParticleSystem.Play();

    protected override void LateUpdate()
    {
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
