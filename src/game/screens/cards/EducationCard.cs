/*
 * Shows an education in one of three states: not current, with cost and length; in progress, with
 * a progress bar and the ad button; or finished, with the checkmark. Refresh works the state out
 * anew from IsCurrent and IsFinished.
 */
namespace Vellicor;

public sealed class EducationCard(
    CardParts parts, ITemplate<RequirementsPopup> requirementsPopupPrefab, RewardedVideoEducationButton adButton,
    INode progressPanel, Text progress, Image foreground)
    : DemandingCard<Education>(parts, requirementsPopupPrefab)
{
    protected override bool IsOffered => !IsCurrent;

    protected override bool IsTicked => IsCurrent && Property.IsFinished;

    private bool IsInProgress => IsCurrent && !Property.IsFinished;

    public override void Init(Stat stat)
    {
        // The ad button is set up first because base.Init ends in Refresh, which already uses it.
        adButton.Init((Education)stat);
        adButton.OnAdClosed += Refresh;
        base.Init(stat);
    }

    public override void Refresh()
    {
        base.Refresh();
        adButton.SetActive(IsInProgress);
        progressPanel.SetActive(IsInProgress);
        if (IsInProgress)
        {
            progress.Value = $"{Property.Experience} / {Property.Months}";
            // The cast comes before the division, so 6 of 24 months fills 0.25 instead of 0.
            foreground.FillAmount = (float)Property.Experience / Property.Months;
        }
    }

    protected override string Describe() => !IsCurrent ? $"{PerMonth(Property.CostPerMonth)} x{Property.Months}"
        : IsInProgress ? "months_left".LocalizeFormat(Property.Months - Property.Experience)
        : "";
}
