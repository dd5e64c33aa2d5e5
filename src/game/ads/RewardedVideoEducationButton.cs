namespace Vellicor;

/// <summary>A video for one more month of study.</summary>
public sealed class RewardedVideoEducationButton(string placement, Text? cooldownLabel) : RewardedVideoButton(placement, cooldownLabel)
{
    private Education _education = null!;

    // Several cards on one page have such a button.
    protected override string VideoPlacement => $"{base.VideoPlacement}_{_education.Id}";

    public void Init(Education education) => _education = education;

    protected override void GiveReward() => _education.Experience++;
}
