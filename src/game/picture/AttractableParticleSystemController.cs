namespace Vellicor;

/// <summary>Plays several particle systems as one effect, each time on fresh copies.</summary>
public sealed class AttractableParticleSystemController : Component
{
    /// <summary>When it is not given, the first system's own target.</summary>
    public RectTransform? Target { get => field ?? ParticleSystems.FirstOrDefault()?.TargetTransform; init; }

    /// <summary>The idle systems that are copied. When none are given, those below the object that the controller is put on.</summary>
    public List<AttractableParticleSystem> ParticleSystems { get; init; } = [];

    /// <summary>Plays the controller of the object with this tag, when there is one.</summary>
    public static AttractableParticleSystemController? Play(string? tag)
    {
        var controller = string.IsNullOrEmpty(tag) ? null : Scenes.FindWithTag(tag)?.Find<AttractableParticleSystemController>();
        controller?.Play(null, null);
        return controller;
    }

    public void PlayOnce()
    {
        if (Owner.ActiveInHierarchy)
        {
            Play(null, null);
        }
        else
        {
            Log.Warning("Works only in play mode");
        }
    }

    /// <param name="onFirstParticleReachedTarget">Called once for the whole group.</param>
    /// <param name="onPlayed">Called after the longest lifetime, in real time.</param>
    public void Play(Action? onFirstParticleReachedTarget, Action? onPlayed)
    {
        var longest = 0f;
        foreach (var template in ParticleSystems)
        {
            var copy = template.Duplicate();
            copy.OnFirstParticleReachedTarget += ReportArrival;
            copy.TargetTransform = Target;
            copy.Play();
            Tween.Delay(copy.GetMaxLifetime).OnComplete(copy.Owner.Destroy).Play(copy);
            longest = Math.Max(longest, copy.GetMaxLifetime);
        }

        Tween.Delay(longest).InRealTime().OnComplete(onPlayed).Play();

        void ReportArrival()
        {
            onFirstParticleReachedTarget?.Invoke();
            onFirstParticleReachedTarget = null;
        }
    }

    protected override void OnAttached()
    {
        if (ParticleSystems.Count == 0)
        {
            ParticleSystems.AddRange(Owner.AllBelow<AttractableParticleSystem>());
        }
    }
}
