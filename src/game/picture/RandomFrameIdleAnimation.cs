namespace Vellicor;

/// <summary>Starts the idle state at a random point, so that copies do not move in step.</summary>
public sealed class RandomFrameIdleAnimation(Animator animator) : Component
{
    protected override void OnEnable() => animator.Play("Idle", Run.Current.Random.NextSingle());
}
