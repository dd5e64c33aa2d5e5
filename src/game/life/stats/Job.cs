/*
 * Describes a job that fills either the main or the part-time slot. Accept in the base class leads
 * to AcceptInternal, which writes the slot and then logs. A part-time job is tied to the main
 * job's category, so SuitsMainJob gates its availability, and a change of main job can empty the
 * part-time slot.
 */
namespace Vellicor;

/// <summary>A job's level is its category, plus 0.1 when it is part-time.</summary>
public sealed class Job(int id, float level, string key, int categoryIndex, int salary, List<Requirement>? requirements, bool isAdditional)
    : Property<Job>(id, level, key, requirements)
{
    private const int RatePromptJobId = 11;

    public Category Category { get; } = CategoryDictionary.All[categoryIndex];

    public int Salary => salary;

    public bool IsPartTime => isAdditional;

    public override StatType Type => StatType.Job;

    public override bool IsAvailable => SuitsMainJob && IsFit;

    public override bool IsAffordable => true;

    public override Job? Current => IsPartTime ? Held.PartTimeJob : Held.Job;

    public bool IsCurrentAdditional => Held.PartTimeJob?.Id == Id;

    /// <summary>
    /// A part-time job must come after both the held part-time job and the main job in the table;
    /// for a main job the second test repeats the first.
    /// </summary>
    public override bool IsBelowCurrent => base.IsBelowCurrent && Dictionary.IndexOf(Held.Job) < Index;

    public int Experience
    {
        get => Held.Data.JobExperience.Find(counter => counter.Id == Id)?.Value ?? 0;
        set => Held.SetJobExperience(this, value);
    }

    /// <summary>What keeping the job takes: money, happiness and experience count only for getting it.</summary>
    public List<Requirement>? RequirementsNoModifiers =>
        Requirements?.FindAll(requirement => requirement is not (HappinessRequirement or MoneyRequirement or ExperienceRequirement));

    public bool IsFitNoModifiers => SuitsMainJob && (RequirementsNoModifiers ?? []).TrueForAll(requirement => requirement.IsSatisfied);

    private static PropertiesDataManager Held => Character.Properties;

    /// <summary>
    /// Dropping the fraction leaves the category: a part-time level of 3.1 becomes 3 and needs a
    /// main job of level 3.
    /// </summary>
    private bool SuitsMainJob => !IsPartTime || Held.Job.Level == (int)Level;

    protected override void AcceptInternal()
    {
        if (IsPartTime)
        {
            Held.PartTimeJob = this;
        }
        else
        {
            TakeAsMainJob();
        }

        Analytics.LogCharacterJob(this);
    }

    private void TakeAsMainJob()
    {
        // Compared before the slot is overwritten, while the old category can still be read.
        if ((int)Held.Job.Level != (int)Level)
        {
            Analytics.LogJobCategoryChanged((int)Level);
        }

        Held.Job = this;
        // SuitsMainJob now reads the job just assigned, so moving from category 3 to 4 drops a
        // part-time job of level 3.1.
        if (Held.PartTimeJob is { SuitsMainJob: false })
        {
            Held.PartTimeJob = null;
        }

        if (Id == RatePromptJobId)
        {
            RateGameController.TryAsk();
        }
    }
}
