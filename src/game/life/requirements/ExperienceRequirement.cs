/*
 * Compares the months worked with the required number; an unknown job counts as 0 months, and
 * instant mode always passes.
 */
namespace Vellicor;

/// <summary>Months worked in the job with this id.</summary>
public sealed class ExperienceRequirement(int id, int value) : Requirement<int>(value)
{
    public override bool IsSatisfied => Worked >= Value || CheatsController.IsInstantModeActive;

    public override string IconName => "Job";

    private int Worked => DictionaryLocator.Job.GetById(id)?.Experience ?? 0;

    public override string ToString()
    {
        var text = "experience_requirement".LocalizeFormat(RowName(PropertyType.Job, id), Value);
        // With 12 months required and 9 worked, the note counts 3 left.
        return IsSatisfied ? text : $"{text} ({"left_counter".LocalizeFormat(Value - Worked)})";
    }
}
