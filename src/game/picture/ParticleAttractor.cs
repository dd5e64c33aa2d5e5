namespace Vellicor;

/// <summary>Part of the way through their lives, stops the particles of its object's system and pulls them into a target.</summary>
public abstract class ParticleAttractor : Component
{
    public RectTransform? TargetTransform { get; set; }

    /// <summary>The share of its life for which a particle keeps its own motion.</summary>
    public float NormalizedTimePoint { get; init; } = 1;

    /// <summary>The share of the rest for which it stands still.</summary>
    public float Pause { get; init; } = 1;

    protected ParticleSystem ParticleSystem => field ??= Owner.Get<ParticleSystem>();

    /// <summary>A particle that is nearer to the target than this has arrived.</summary>
    protected abstract float ArrivalDistance { get; }

    protected override void LateUpdate()
    {
        if (!ParticleSystem.IsPlaying || TargetTransform is null)
        {
            return;
        }

        var target = TargetTransform.Position - (ParticleSystem.IsWorldSpace ? Vector2.Zero : Rect.Position);
        foreach (ref var particle in ParticleSystem.Particles)
        {
            if (particle.Age >= NormalizedTimePoint)
            {
                var cursor = (particle.Age - NormalizedTimePoint) / (1 - NormalizedTimePoint);
                particle.Velocity = Vector2.Zero;
                particle.Position = cursor >= Pause ? Vector2.Lerp(particle.Position, target, cursor * cursor) : particle.Position;
            }

            if (Vector2.Distance(particle.Position, target) < ArrivalDistance)
            {
                particle.RemainingLifetime = -1;
                OnArrived();
            }
        }
    }

    protected virtual void OnArrived()
    {
    }
}
