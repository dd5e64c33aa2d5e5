/*
 * Runs the Action last set here as the video's reward; null does nothing.
 */
namespace Vellicor;

public sealed class DoubleAchievementRewardButton(string placement, Text? cooldownLabel) : RewardedVideoButton(placement, cooldownLabel)
{
    public Action? Action { get; set; }

    protected override void GiveReward() => Action?.Invoke();
}
