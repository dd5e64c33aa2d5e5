namespace Vellicor;

/// <summary>Leaves the reward to its owner.</summary>
public sealed class RewardedVideoEventThrowingButton(string placement, Text? cooldownLabel) : RewardedVideoButton(placement, cooldownLabel)
{
    public event Action? OnRewardGiven;

    protected override void GiveReward() => OnRewardGiven?.Invoke();
}
