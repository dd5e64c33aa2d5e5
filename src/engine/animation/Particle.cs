namespace Plumeline.Engine;

public record struct Particle(Vector2 Position, Vector2 Velocity, float StartLifetime, float RemainingLifetime)
{
    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - RemainingLifetime / StartLifetime;
}
