/*
 * Shows a job with its monthly salary, or no text when the salary is zero. IsBelowCurrent alone
 * decides whether the button is shown, replacing the base rule.
 */
namespace Vellicor;

public sealed class JobCard(CardParts parts, ITemplate<RequirementsPopup> requirementsPopupPrefab) : DemandingCard<Job>(parts, requirementsPopupPrefab)
{
    public bool IsCurrentAdditional => Property.IsCurrentAdditional;

    protected override bool IsOffered => Property.IsBelowCurrent;

    protected override string RequirementsSubtitle => $"+{Property.Salary.ToMoneyString()} {InlineSprites.GreenMoney}";

    protected override string Describe() => Property.Salary == 0 ? "" : PerMonth(Property.Salary);
}
