using Vellicor;

namespace Quorrel;

/// <summary>The bare attractor: a particle dies only on the target itself, and nobody is told.</summary>
public sealed class AttractableParticleSystem : ParticleAttractor
{
    protected override float ArrivalDistance => 1e-5f;
}
