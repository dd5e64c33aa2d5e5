/*
 * Adds a reward to a log entry, so that 300 reads "+$300" in colour.
 */
namespace Vellicor;

public sealed class AchievementLogEntry(Text label, TextSizer sizer, Text rewardLabel) : LogEntry(label, sizer)
{
    public void SetReward(int reward) => rewardLabel.Value = $"+${reward}".Colorize("#323232");
}
