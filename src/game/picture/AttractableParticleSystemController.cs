namespace Vellicor;

/// <summary>Plays several particle systems as one effect, each time on fresh copies.</summary>
public sealed class AttractableParticleSystemController(RectTransform target, params ITemplate<AttractableParticleSystem>[] particleSystems) : Component
{
    /// <summary>Plays the controller of the object with this tag, when there is one.</summary>
    public static AttractableParticleSystemController? Play(string? tag)
    {
        var controller = string.IsNullOrEmpty(tag) ? null : Scenes.FindWithTag(tag)?.Find<AttractableParticleSystemController>();
        controller?.PlayOnce();
        return controller;
    }

    public void PlayOnce() => Play(null, null);

    /// <param name="onFirstParticleReachedTarget">Called once for the whole group.</param>
    /// <param name="onPlayed">Called after the longest lifetime, in real time.</param>
    public void Play(Action? onFirstParticleReachedTarget, Action? onPlayed)
    {
        var longest = 0f;
        foreach (var template in particleSystems)
        {
            var copy = template.Instantiate(this);
            copy.OnFirstParticleReachedTarget += ReportArrival;
            copy.TargetTransform = target;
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
}
