/*
 * Met once the education with this id is both current and finished; an unknown id never is.
 */
namespace Vellicor;

public sealed class EducationRequirement(int value) : Requirement<int>(value)
{
    public override bool IsSatisfied => DictionaryLocator.Education.GetById(Value) is { IsCurrent: true, IsFinished: true };

    public override string IconName => "Education";

    public override string ToString() => RowName(PropertyType.Education, Value);
}
