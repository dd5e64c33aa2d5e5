namespace Vellicor;

/// <summary>Several can be held at once. One is paid for until its months have been studied.</summary>
public sealed class Education(int id, float level, string key, int costPerMonth, int months, List<Requirement>? requirements)
    : MonthlyProperty<Education>(id, level, key, costPerMonth, requirements)
{
    public int Months => months;

    public override StatType Type => StatType.Education;

    public override bool IsAvailable => IsFit;

    /// <summary>Held, whether in progress or finished.</summary>
    public override bool IsCurrent => Character.Properties.Data.Educations.Contains(Id);

    public int Experience
    {
        get => Character.Properties.Data.EducationExperience.Find(counter => counter.Id == Id)?.Value ?? 0;
        set => Character.Properties.SetEducationExperience(this, value);
    }

    public bool IsFinished => Experience >= Months;

    protected override void AcceptInternal()
    {
        Character.Properties.AddEducation(this);
        Analytics.LogStatAccepted(this, CostPerMonth);
    }
}
