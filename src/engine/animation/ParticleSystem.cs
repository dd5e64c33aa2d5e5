using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>A burst of small pictures that fan out upwards from the object, in game time.</summary>
public sealed class ParticleSystem(Sprite? sprite, int count) : Graphic
{
    private readonly Particle[] _particles = new Particle[count];
    private int _liveCount;

    /// <summary>In seconds.</summary>
    public ParticleValue StartLifetime { get; init; } = 1;

    /// <summary>Layout units a second.</summary>
    public ParticleValue StartSpeed { get; init; } = 0;

    /// <summary>The direction, in degrees anticlockwise from straight up.</summary>
    public ParticleValue Spread { get; init; } = (-180, 180);

    public float ParticleSize { get; init; } = 16;

    /// <summary>Positions are points of the screen, not offsets from the object.</summary>
    public bool IsWorldSpace { get; init; }

    public bool IsPlaying => _liveCount > 0;

    /// <summary>The live particles, to be changed in place. One without lifetime left is gone by the next frame.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _liveCount);

    /// <summary>An idle system with the same settings, on no object yet.</summary>
    public ParticleSystem Copy() => new(sprite, _particles.Length)
    {
        StartLifetime = StartLifetime,
        StartSpeed = StartSpeed,
        Spread = Spread,
        ParticleSize = ParticleSize,
        IsWorldSpace = IsWorldSpace,
        Color = Color,
    };

    public void Play()
    {
        _liveCount = _particles.Length;
        for (var i = 0; i < _liveCount; i++)
        {
            var time = i / Math.Max(1f, _liveCount - 1);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread.Pick(time)));
            var lifetime = StartLifetime.Pick(time);
            _particles[i] = new Particle(IsWorldSpace ? Rect.Position : Vector2.Zero, new Vector2(-sin, cos) * StartSpeed.Pick(time), lifetime, lifetime);
        }
    }

    protected override void Animate()
    {
        for (var i = _liveCount - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Position += particle.Velocity * Time.Delta;
            particle.RemainingLifetime -= Time.Delta;
            if (particle.RemainingLifetime <= 0)
            {
                particle = _particles[--_liveCount];
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        if (sprite is null)
        {
            return;
        }

        foreach (var particle in Particles)
        {
            var local = IsWorldSpace ? Rect.ToLocal(particle.Position) : particle.Position;
            var corner = new Vector2(local.X - Rect.Local.Min.X, Rect.Local.Max.Y - local.Y) - new Vector2(ParticleSize / 2);
            painter.DrawSprite(sprite, SKRect.Create(corner.X, corner.Y, ParticleSize, ParticleSize), Color);
        }
    }
}
